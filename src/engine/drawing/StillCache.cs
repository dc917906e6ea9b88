using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Vorn.Engine;

/// <summary>
/// Keeps a picture that lies still as the processor last drew it, resampled and tinted, so that each frame copies it
/// pixel for pixel: resampling and tinting cost the processor many times what a copy does. Each is kept for the visual
/// that draws it, and lasts while that draws it the same way, at any alpha. Only what can be seen of it is kept, so that
/// none is larger than the window.
/// </summary>
sealed class StillCache : IDisposable
{
    /// <summary>A picture that moves never lies still this long, so it costs nothing but a comparison.</summary>
    const int FramesStill = 10;

    /// <summary>Keeping a picture costs about as much as drawing it afresh, so a scene's still ones are kept one a frame.</summary>
    const int KeptPerFrame = 1;

    const int FramesKeptUnused = 60;

    readonly Dictionary<object, Still> stills = new(ReferenceEqualityComparer.Instance);
    int frame;
    int keptThisFrame;

    public void BeginFrame()
    {
        keptThisFrame = 0;
        if (++frame % FramesKeptUnused != 0)
            return;

        foreach (var (owner, still) in stills)
        {
            if (frame - still.LastUsed > FramesKeptUnused && stills.Remove(owner))
                still.Dispose();
        }
    }

    /// <summary>The kept image of what an owner draws, and the pixel at which it goes, or false while it moves.</summary>
    /// <param name="placed">From the raster's pixels to the window's.</param>
    /// <param name="clip">The window's pixels that can be drawn on.</param>
    public bool TryFind(
        object owner, RasterCache.Raster raster, in Matrix3x2 placed, SKColorFilter? tint, in SKSamplingOptions sampling,
        Box clip, [MaybeNullWhen(false)] out SKImage image, out Vector2 corner)
    {
        // Whole pixels of movement leave the picture as it was.
        var pixel = Floor(placed.Translation);
        var shape = placed with { Translation = placed.Translation - pixel };

        if (!stills.TryGetValue(owner, out var still))
            stills[owner] = still = new Still();
        if (!still.IsDrawnAs(raster, shape, tint))
            still.Restart(raster, shape, tint, frame);
        still.LastUsed = frame;

        // A picture that the window cuts is kept as far as it shows, and only while no more of it comes into view.
        var shown = still.Covered.Intersect(new Box(Floor(clip.Min - pixel), -Floor(pixel - clip.Max)));
        if (still.Image is not null && !still.Holds(shown))
            still.Restart(raster, shape, tint, frame);

        if (still.Image is null && frame - still.Since >= FramesStill && keptThisFrame < KeptPerFrame
            && shown.Width > 0 && shown.Height > 0)
        {
            keptThisFrame++;
            still.Keep(sampling, shown);
        }

        (image, corner) = (still.Image, pixel + still.Kept.Min);
        return image is not null;
    }

    public void Dispose()
    {
        foreach (var still in stills.Values)
            still.Dispose();
        stills.Clear();
    }

    static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    /// <summary>How one visual draws its picture, and once it has lain still, the pixels that it comes to.</summary>
    sealed class Still : IDisposable
    {
        RasterCache.Raster? raster;
        Matrix3x2 shape;
        SKColorFilter? tint;

        public int Since { get; private set; }

        /// <summary>The whole pixels that the picture covers, from the pixel its frame falls in.</summary>
        public Box Covered { get; private set; }

        public int LastUsed { get; set; }
        public SKImage? Image { get; private set; }

        /// <summary>The pixels that the image holds, from the pixel the picture's frame falls in.</summary>
        public Box Kept { get; private set; }

        public bool IsDrawnAs(RasterCache.Raster raster, in Matrix3x2 shape, SKColorFilter? tint) =>
            ReferenceEquals(raster, this.raster) && shape == this.shape && ReferenceEquals(tint, this.tint);

        public void Restart(RasterCache.Raster raster, in Matrix3x2 shape, SKColorFilter? tint, int frame)
        {
            Dispose();
            (this.raster, this.shape, this.tint, Since) = (raster, shape, tint, frame);
            var covered = new Box(0, 0, raster.Image.Width, raster.Image.Height).Transform(shape);
            Covered = new Box(Floor(covered.Min), -Floor(-covered.Max));
        }

        public bool Holds(Box pixels) =>
            pixels.Width <= 0 || pixels.Height <= 0 || Kept.Intersect(pixels) == pixels;

        public void Keep(in SKSamplingOptions sampling, Box pixels)
        {
            var info = new SKImageInfo((int)pixels.Width, (int)pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info);
            using var paint = new SKPaint { ColorFilter = tint };
            surface.Canvas.SetMatrix(Painter.ToSkia(shape * Matrix3x2.CreateTranslation(-pixels.Min)));
            surface.Canvas.DrawImage(raster!.Image, 0, 0, sampling, paint);
            (Image, Kept) = (surface.Snapshot(), pixels);
        }

        public void Dispose()
        {
            Image?.Dispose();
            Image = null;
        }
    }
}
