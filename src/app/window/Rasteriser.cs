namespace Vorn.App;

/// <summary>Tells the OpenGL drivers that draw with the processor from those that hand the work to a graphics card.</summary>
public static class Rasteriser
{
    /// <summary>As the drivers name their renderers: Mesa's three, SwiftShader, and those that come with the systems.</summary>
    static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "Software Renderer", "GDI Generic"];

    /// <summary>Whether OpenGL that names its renderer so is done in software.</summary>
    public static bool IsSoftware(string renderer) =>
        Array.Exists(SoftwareNames, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
