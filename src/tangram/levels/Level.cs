namespace Vorn.Tangram;

/// <summary>One link of the chain of tangram levels.</summary>
/// <param name="Code">The animal code: the text key of the animal's name and the key of the level's solved flag.</param>
/// <param name="Scene">The name of the level's scene.</param>
/// <param name="Difficulty">The tools that the level offers.</param>
/// <param name="CutUp">Cuts the animal into its slots.</param>
public sealed record Level(string Code, string Scene, Difficulty Difficulty, Func<Puzzle> CutUp)
{
    /// <summary>The levels in the order in which they unlock.</summary>
    public static IReadOnlyList<Level> Chain { get; } =
    [
        new(TextKeys.MOUSE, "Mouse", Difficulty.EASY, Puzzle.Mouse),
        new(TextKeys.CAT, "Cat", Difficulty.EASY, Puzzle.Cat),
        new(TextKeys.DOG, "Dog", Difficulty.EASY, Puzzle.Dog),
        new(TextKeys.FOX, "Fox", Difficulty.EASY, Puzzle.Fox),
        new(TextKeys.TURTLE, "Turtle", Difficulty.MEDIUM, Puzzle.Turtle),
        new(TextKeys.SNAKE, "Snake", Difficulty.MEDIUM, Puzzle.Snake),
        new(TextKeys.SWAN, "Swan", Difficulty.MEDIUM, Puzzle.Swan),
        new(TextKeys.ELEPHANT, "Elephant", Difficulty.MEDIUM, Puzzle.Elephant),
        new(TextKeys.OWL, "Owl", Difficulty.HIGH, Puzzle.Owl),
        new(TextKeys.BAT, "Bat", Difficulty.HIGH, Puzzle.Bat),
        new(TextKeys.LION, "Lion", Difficulty.HIGH, Puzzle.Lion),
        new(TextKeys.SPIDER, "Spider", Difficulty.HIGH, Puzzle.Spider),
    ];

    /// <summary>The animal's name in the paths of its pictures and figures.</summary>
    public string Animal => Scene.ToLowerInvariant();
}
