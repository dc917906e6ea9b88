namespace Vorn.Tangram;

/// <summary>One link of the chain of tangram levels.</summary>
/// <param name="Code">The animal code: the text key of the animal's name and the key of the level's solved flag.</param>
/// <param name="Scene">The name of the level's scene.</param>
/// <param name="Difficulty">The tools that the level offers.</param>
public sealed record Level(string Code, string Scene, Difficulty Difficulty)
{
    /// <summary>The levels in the order in which they unlock.</summary>
    public static IReadOnlyList<Level> Chain { get; } =
    [
        new("D18", "Mouse", Difficulty.EASY),
        new("D24", "Cat", Difficulty.EASY),
        new("D17", "Dog", Difficulty.EASY),
        new("D14", "Fox", Difficulty.EASY),
        new("D21", "Turtle", Difficulty.MEDIUM),
        new("D23", "Snake", Difficulty.MEDIUM),
        new("D22", "Swan", Difficulty.MEDIUM),
        new("D19", "Elephant", Difficulty.MEDIUM),
        new("D15", "Owl", Difficulty.HIGH),
        new("D20", "Bat", Difficulty.HIGH),
        new("D16", "Lion", Difficulty.HIGH),
        new("D25", "Spider", Difficulty.HIGH),
    ];

    /// <summary>The animal's name in the paths of its pictures and figures.</summary>
    public string Animal => Scene.ToLowerInvariant();
}
