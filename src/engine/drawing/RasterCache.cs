using SkiaSharp;

namespace Vorn.Engine;

/// <summary>Keeps each picture as an image at the window's resolution: replaying vectors every frame is too slow.</summary>
sealed class RasterCache(GRRecordingContext? gpu) : IDisposable
{
    const int SmallestLevel = -2;
    const int LargestLevel = 2;
    const int LargestSide = 4096;

    /// <summary>How far, in octaves, an image may be enlarged before the next larger one is made.</summary>
    const float Leeway = 0.25f;

    const int FramesBetweenSweeps = 120;
    const int FramesKeptUnused = 1800;

    readonly Dictionary<(Art Art, int Level), Raster> rasters = [];
    float pixelsPerUnit;
    int frame;

    public void BeginFrame(float resolution)
    {
        if (resolution != pixelsPerUnit)
            Dispose();
        pixelsPerUnit = resolution;

        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, raster) in rasters)
        {
            if (frame - raster.LastUsed > FramesKeptUnused && rasters.Remove(key))
                raster.Image.Dispose();
        }
    }

    /// <summary>The image to use for a picture that is drawn at so many pixels to a unit. Sizes come in octaves.</summary>
    public Raster Get(Art art, float drawnAt)
    {
        var level = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(drawnAt / pixelsPerUnit) - Leeway), SmallestLevel, LargestLevel);
        if (!rasters.TryGetValue((art, level), out var raster) || raster.Version != art.Version)
        {
            raster?.Image.Dispose();
            rasters[(art, level)] = raster = Render(art, MathF.ScaleB(pixelsPerUnit, level));
        }

        raster.LastUsed = frame;
        return raster;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        rasters.Clear();
    }

    Raster Render(Art art, float scale)
    {
        var bounds = art.Bounds;
        scale = MathF.Min(scale, LargestSide / MathF.Max(bounds.Width, bounds.Height));

        // The pivot falls on a pixel's corner, so pictures that share a pivot line up when they are snapped.
        var left = MathF.Floor(bounds.Min.X * scale + 0.01f);
        var top = MathF.Floor(-bounds.Max.Y * scale + 0.01f);
        var width = Math.Max(1, (int)MathF.Ceiling(bounds.Max.X * scale - left - 0.01f));
        var height = Math.Max(1, (int)MathF.Ceiling(-bounds.Min.Y * scale - top - 0.01f));

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, -left, -top));
        art.Paint(surface.Canvas);

        var image = surface.Snapshot();
        if (gpu is GRContext context && image.ToTextureImage(context) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        return new Raster(image, new Matrix3x2(1 / scale, 0, 0, -1 / scale, left / scale, -top / scale), art.Version);
    }

    /// <param name="ToArt">From the image's pixels to the picture's own frame.</param>
    /// <summary>A picture at one scale, with the matrix from its pixels to the picture's frame.</summary>
    public sealed record Raster(SKImage Image, Matrix3x2 ToArt, int Version)
    {
        public int LastUsed { get; set; }
    }
}
