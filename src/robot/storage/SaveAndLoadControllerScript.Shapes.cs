namespace Vorn;

public sealed partial class SaveAndLoadControllerScript
{
    public const string SHAPE_PATH = "shapes";

    /// <summary>The names of the built-in shapes, in the order of their codes "D01" to "D25".</summary>
    public static IReadOnlyList<string> ShapeNames { get; } =
    [
        "triangle", "square", "rectangle", "pentagon", "hexagon", "rhombus", "trapezoid",
        "tree", "hourglass", "house", "boat", "fish", "pencil",
        "fox", "owl", "lion", "dog", "mouse", "elephant", "bat", "turtle", "swan", "snake", "cat", "spider",
    ];

    /// <summary>The name of the shape with this code, or the empty string.</summary>
    public static string GetShapeFilenameFromCode(string? code) =>
        ShapeNames.Where((_, index) => code == FormattableString.Invariant($"D{index + 1:00}")).FirstOrDefault("");

    public void LoadShapeProgram(string filename, Action? fileDoNotExistsCallback = null)
    {
        var shapes = Resources.LoadAll<TextAsset>(SHAPE_PATH);
        if (shapes.FirstOrDefault(shape => StoredName.AreSame(shape.Name, filename)) is not { } json)
        {
            fileDoNotExistsCallback?.Invoke();
            return;
        }
        SequenceManager.LoadSequence(json);
        ProgramLoaded?.Invoke();
    }
}
