using SkiaSharp;

namespace Vorn.Coding;

/// <summary>The picture on a shape's tile: the very line that its program draws, coloured in.</summary>
public static class ShapePicture
{
    const float Margin = 16;
    const float LineWidth = 4.5f;
    const float FillAlpha = 0.7f;

    public static Art Of(string shapeCode, Vector2 size, Swatch swatch) =>
        Art.Draw($"shape {shapeCode}", SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), canvas =>
        {
            var name = SaveAndLoadControllerScript.GetShapeFilenameFromCode(shapeCode);
            var program = Resources.Load<TextAsset>($"{SaveAndLoadControllerScript.SHAPE_PATH}/{name}");
            var corners = PenPath.Walk(SequenceManager.LoadExternalSequence(program));
            Paint(canvas, PenPath.Fit(corners, size - new Vector2(2 * Margin)), swatch);
        });

    static void Paint(SKCanvas canvas, List<Vector2> corners, Swatch swatch)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, -corner.Y))], close: false);
        using var line = builder.Detach();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = swatch.Lip.WithAlpha(FillAlpha),
            StrokeWidth = LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(line, paint);

        paint.Color = swatch.Top;
        paint.Style = SKPaintStyle.Stroke;
        canvas.DrawPath(line, paint);
    }
}
