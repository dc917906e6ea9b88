using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Vorn.Engine;

/// <summary>
/// Keeps a picture that lies still as the processor last drew it, resampled and tinted, so that each frame copies it
/// pixel for pixel: resampling and tinting cost the processor many times what a copy does. Each is kept for the visual
/// that draws it, and lasts while that draws it the same way, at any alpha.
/// </summary>
sealed class StillCache : IDisposable
{
    /// <summary>A picture that moves never lies still this long, so it costs nothing but a comparison.</summary>
    const int FramesStill = 10;

    /// <summary>Keeping a picture costs about as much as drawing it afresh, so a scene's still ones are kept one a frame.</summary>
    const int KeptPerFrame = 1;

    const int FramesKeptUnused = 60;
    const int LargestSide = 4096;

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
    public bool TryFind(
        object owner, RasterCache.Raster raster, in Matrix3x2 placed, SKColorFilter? tint, in SKSamplingOptions sampling,
        [MaybeNullWhen(false)] out SKImage image, out Vector2 corner)
    {
        // Whole pixels of movement leave the picture as it was.
        var pixel = Floor(placed.Translation);
        var shape = placed with { Translation = placed.Translation - pixel };

        if (!stills.TryGetValue(owner, out var still))
            stills[owner] = still = new Still();
        if (!still.IsDrawnAs(raster, shape, tint))
            still.Restart(raster, shape, tint, frame);
        still.LastUsed = frame;

        if (still.Image is null && frame - still.Since >= FramesStill && keptThisFrame < KeptPerFrame)
        {
            keptThisFrame++;
            still.Keep(sampling);
        }

        (image, corner) = (still.Image, pixel + still.Offset);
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
        public int LastUsed { get; set; }
        public SKImage? Image { get; private set; }

        /// <summary>From the pixel the picture's frame falls in to the image's corner.</summary>
        public Vector2 Offset { get; private set; }

        public bool IsDrawnAs(RasterCache.Raster raster, in Matrix3x2 shape, SKColorFilter? tint) =>
            ReferenceEquals(raster, this.raster) && shape == this.shape && ReferenceEquals(tint, this.tint);

        public void Restart(RasterCache.Raster raster, in Matrix3x2 shape, SKColorFilter? tint, int frame)
        {
            Dispose();
            (this.raster, this.shape, this.tint, Since) = (raster, shape, tint, frame);
        }

        public void Keep(in SKSamplingOptions sampling)
        {
            var source = raster!.Image;
            var covered = new Box(0, 0, source.Width, source.Height).Transform(shape);
            var (min, max) = (Floor(covered.Min), -Floor(-covered.Max));
            var (width, height) = ((int)(max.X - min.X), (int)(max.Y - min.Y));
            if (width > LargestSide || height > LargestSide)
            {
                // Too large to keep, so drawn afresh.
                Since = int.MaxValue;
                return;
            }

            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            using var paint = new SKPaint { ColorFilter = tint };
            surface.Canvas.SetMatrix(Painter.ToSkia(shape * Matrix3x2.CreateTranslation(-min)));
            surface.Canvas.DrawImage(source, 0, 0, sampling, paint);
            (Image, Offset) = (surface.Snapshot(), min);
        }

        public void Dispose()
        {
            Image?.Dispose();
            Image = null;
        }
    }
}
