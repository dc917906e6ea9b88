using SkiaSharp;

namespace Vorn.Engine;

/// <summary>The few strokes that everything is drawn with. Every matrix leads to pixels, and none of this allocates.</summary>
sealed class Painter(GRRecordingContext? gpu) : IDisposable
{
    const int TintsKept = 256;
    const float PixelTolerance = 0.02f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // Until it is told to look, Skia keeps to the routines that the oldest processors have, and on a recent one those
    // take about twice as long to resample a turned or enlarged picture.
    static Painter() => SKGraphics.Init();

    readonly RasterCache rasters = new(gpu);
    readonly StillCache stills = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly SKPaint imagePaint = new();
    readonly SKPaint fillPaint = new();
    readonly SKPaint strokePaint = new() { IsAntialias = true };
    SKCanvas canvas = null!;

    /// <summary>The pixels that can still be drawn on.</summary>
    public Box Clip { get; private set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Resolution { get; private set; }

    public void Begin(SKCanvas target, float resolution)
    {
        canvas = target;
        Resolution = resolution;
        var pixels = target.DeviceClipBounds;
        Clip = new Box(pixels.Left, pixels.Top, pixels.Right, pixels.Bottom);
        rasters.BeginFrame(resolution);
        stills.BeginFrame();
    }

    /// <summary>Narrows the clip, and returns what <see cref="Restore"/> needs to widen it again.</summary>
    public Box Confine(Box pixels)
    {
        var previous = Clip;
        Clip = Clip.Intersect(pixels);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(ToRect(pixels));
        return previous;
    }

    /// <summary>Until <see cref="Restore"/>, fades what is drawn as one piece: no part shows through another.</summary>
    public Box FadeAsOne(Box pixels, float alpha)
    {
        fillPaint.Color = Color.White.WithAlpha(alpha);
        canvas.ResetMatrix();
        canvas.SaveLayer(ToRect(pixels), fillPaint);
        return Clip;
    }

    public void Restore(Box clip)
    {
        canvas.Restore();
        Clip = clip;
    }

    /// <param name="snap">Keeps an unturned, unscaled picture on whole pixels: sharper, but slow motion would judder.</param>
    /// <param name="owner">The one thing that draws the picture so, for whom the processor keeps it while it lies still.</param>
    public void Draw(Art art, in Matrix3x2 matrix, Color tint, bool snap = false, object? owner = null)
    {
        var scale = Maths.ScaleOf(matrix);
        if (!(scale.X * scale.Y > 0) || !art.Bounds.Transform(matrix).Overlaps(Clip))
            return;

        var raster = rasters.Get(art, MathF.Max(scale.X, scale.Y));
        var placed = raster.ToArt * matrix;
        var nearestPixel = Vector2.Round(placed.Translation);
        var isAligned = IsTranslation(placed) && (snap || Vector2.Distance(placed.Translation, nearestPixel) < PixelTolerance);
        if (isAligned)
            placed = Matrix3x2.CreateTranslation(nearestPixel);

        imagePaint.Color = Color.White.WithAlpha(tint.A);
        var filter = FilterFor(tint.WithAlpha(1));
        var sampling = isAligned ? Exact : Smooth;

        // Copying an untinted picture onto whole pixels is as cheap as it gets already.
        if (owner is not null && gpu is null && (filter is not null || !isAligned)
            && stills.TryFind(owner, raster, placed, filter, sampling, Clip, out var still, out var corner))
        {
            imagePaint.ColorFilter = null;
            canvas.ResetMatrix();
            canvas.DrawImage(still, corner.X, corner.Y, Exact, imagePaint);
            return;
        }

        imagePaint.ColorFilter = filter;
        SetMatrix(placed);
        canvas.DrawImage(raster.Image, 0, 0, sampling, imagePaint);
    }

    /// <summary>Copies an image pixel for pixel.</summary>
    public void Blit(SKImage image, Vector2 corner, float alpha)
    {
        canvas.ResetMatrix();
        fillPaint.Color = Color.White.WithAlpha(alpha);
        canvas.DrawImage(image, corner.X, corner.Y, Exact, fillPaint);
    }

    public void Fill(Box box, in Matrix3x2 matrix, Color color)
    {
        SetMatrix(matrix);
        fillPaint.Color = color;
        canvas.DrawRect(ToRect(box), fillPaint);
    }

    // Each stretch is a round rectangle: a graphics card draws those in one batch, which it cannot do with stroked paths.
    public void Stroke(ReadOnlySpan<Vector2> points, float width, in Matrix3x2 matrix, Color color, bool behind = false)
    {
        if (width <= 0)
            return;

        strokePaint.Color = color;
        strokePaint.BlendMode = behind ? SKBlendMode.DstOver : SKBlendMode.SrcOver;
        var radius = width / 2;
        for (var i = 1; i < points.Length; i++)
        {
            var along = points[i] - points[i - 1];
            SetMatrix(Maths.Pose(points[i - 1], Maths.AngleOf(along), Vector2.One) * matrix);
            canvas.DrawRoundRect(-radius, -radius, along.Length() + width, width, radius, radius, strokePaint);
        }
    }

    public void Dispose()
    {
        rasters.Dispose();
        stills.Dispose();
        ForgetTints();
        imagePaint.Dispose();
        fillPaint.Dispose();
        strokePaint.Dispose();
    }

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    static SKRect ToRect(Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    static bool IsTranslation(in Matrix3x2 m) =>
        MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21) < 1e-3f;

    void SetMatrix(in Matrix3x2 m) => canvas.SetMatrix(ToSkia(m));

    SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;

        if (!tints.TryGetValue((uint)tint, out var filter))
        {
            if (tints.Count == TintsKept)
                ForgetTints();
            tints[(uint)tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }
        return filter;
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
