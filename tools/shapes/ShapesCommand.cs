namespace Vorn.Tools.Shapes;

/// <summary>Writes the built-in shapes under resources/ from their sources, which are kept beside this file.</summary>
public static class ShapesCommand
{
    static readonly Refusal Refusal = new("shapes");

    public static string Sources => SourceTree.PathOf("tools/shapes/pseudo");

    public static int Run() => Run(Sources, SourceTree.PathOf($"resources/{SaveAndLoadControllerScript.SHAPE_PATH}"));

    /// <param name="shapes">The folder that the shapes are written to.</param>
    public static int Run(string sources, string shapes) => Refusal.Failing(() =>
    {
        new JSONSerializerScript(sources, shapes).Serialize();
        return 0;
    });
}
