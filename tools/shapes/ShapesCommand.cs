namespace Vorn.Tools.Shapes;

/// <summary>Writes the built-in shapes under resources/ from their sources, which are kept beside this file.</summary>
public static class ShapesCommand
{
    public static string Sources => SourceTree.PathOf("tools/shapes/pseudo");

    public static int Run()
    {
        new JSONSerializerScript(Sources, SourceTree.PathOf($"resources/{SaveAndLoadControllerScript.SHAPE_PATH}")).Serialize();
        return 0;
    }
}
