using SkiaSharp;

namespace Vorn.App;

/// <summary>A way of getting Skia's drawing onto a window.</summary>
interface ISurface : IDisposable
{
    /// <summary>The graphics card's context, or null where the processor draws.</summary>
    GRContext? Gpu { get; }

    /// <summary>The canvas for the next picture, or null while the window has no pixels.</summary>
    SKCanvas? Begin(SKSizeI size);

    void Present();
}
