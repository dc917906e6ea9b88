/*
 * Draws a shape's tile by running the shape's own stored program. Of loads the program, has
 * PenPath turn its commands into corners and fit them to the tile, and passes them to Paint. Paint
 * builds one open line from the corners, lets ColorIn fill the areas it encloses, and then strokes
 * the line itself.
 */
using SkiaSharp;

namespace Vorn.Coding;

/// <summary>The picture on a shape's tile: the very line that its program draws, coloured in.</summary>
public static class ShapePicture
{
    const float Margin = 16;
    const float LineWidth = 4.5f;
    const float FillStrength = 0.7f;

    /// <summary>
    /// The drawing area is centred on the origin: a size of 100 by 80 spans -50 to 50 and -40 to
    /// 40.
    /// </summary>
    public static Art Of(string shapeCode, Vector2 size, Swatch swatch) =>
        Art.Draw($"shape {shapeCode}", SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), canvas =>
        {
            var name = SaveAndLoadControllerScript.GetShapeFilenameFromCode(shapeCode);
            var program = Resources.Load<TextAsset>($"{SaveAndLoadControllerScript.SHAPE_PATH}/{name}");
            var corners = PenPath.Walk(SequenceManager.LoadExternalSequence(program));
            // The margin is taken off on both sides, so a width of 100 leaves 68 for the line.
            Paint(canvas, PenPath.Fit(corners, size - new Vector2(2 * Margin)), swatch);
        });

    static void Paint(SKCanvas canvas, List<Vector2> corners, Swatch swatch)
    {
        using var builder = new SKPathBuilder();
        // Y is negated because Skia's y axis points down.
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, -corner.Y))], close: false);
        using var line = builder.Detach();
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Color = swatch.Top,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The fill goes first, so that the line covers its edges.
        ColorIn(canvas, line, Color.Lerp(Theme.Well, swatch.Lip, FillStrength));
        canvas.DrawPath(line, pen);
    }

    // The line doubles back and seldom ends where it began, so what is filled is the outline of its stroke.
    static void ColorIn(SKCanvas canvas, SKPath line, Color color)
    {
        // Half the width of the visible line, so the edge of the fill stays hidden beneath it.
        using var paint = new SKPaint
        {
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = LineWidth / 2,
            StrokeCap = SKStrokeCap.Square,
            StrokeJoin = SKStrokeJoin.Bevel,
        };
        using var stroke = paint.GetFillPath(line);
        using var outlines = stroke.Simplify();
        // Simplify gives null when it fails; the tile then shows the line without a fill.
        if (outlines is null)
            return;

        paint.Style = SKPaintStyle.Fill;
        using var contours = new SKPathMeasure(outlines, forceClosed: true);
        // Contours are filled one at a time. The stroke of a closed square has an outer and an
        // inner contour; drawn as one path, the inner one would stay a hole.
        do
        {
            using var contour = contours.GetSegment(0, contours.Length, startWithMoveTo: true);
            if (contour is not null)
                canvas.DrawPath(contour, paint);
        }
        while (contours.NextContour());
    }
}
