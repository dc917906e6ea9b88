namespace Vorn.App;

/// <summary>What the window draws with.</summary>
public enum SurfaceChoice
{
    /// <summary>OpenGL where a graphics card does the work, and the processor where OpenGL is itself done in software.</summary>
    Automatic,
    OpenGl,
    Processor,
}
