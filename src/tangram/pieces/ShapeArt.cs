/*
 * Turns an outline into the picture of a loose, selected or placed piece, or of an empty or
 * covered slot. All of them go through Draw, which names the picture, sizes its rectangle and
 * hands a rounded path to a paint callback; the callback lays fills and strokes over one another,
 * later ones on top. Outlines have y pointing up and the canvas has it pointing down, so Point and
 * the rectangle in Draw negate y.
 */
using SkiaSharp;
using static System.FormattableString;

namespace Vorn.Tangram;

/// <summary>Paints pieces and slots from their outlines, upright as they lie on the screen.</summary>
static class ShapeArt
{
    const float Rounding = 13;
    const float Lip = 11;
    const float Shadow = 20;
    const float Frame = 18;
    const float Halo = 44;
    const float Seam = 5;
    const float ShineInset = 15;

    static readonly Color Dashes = Color.Hex(0xA99BF5);

    public static Art Piece(Outline outline, Swatch swatch, PieceState state) =>
        Draw($"{state} {swatch.Name}", outline, (canvas, path) =>
        {
            if (state == PieceState.Placed)
            {
                Trace(canvas, path, swatch.Face);
                Trace(canvas, path, Theme.Cream, stroke: Seam);
                return;
            }

            Trace(canvas, path, Theme.Night.WithAlpha(0.3f), Shadow);
            if (state == PieceState.Selected)
            {
                Trace(canvas, path, Color.White.WithAlpha(0.16f), Lip / 2, Halo);
                // Half of each 18-wide stroke, 9, shows outside the path, and the lip and face
                // painted next cover the inner half. Tracing at both heights frames the lip as
                // well as the face.
                Trace(canvas, path, Color.White, Lip, Frame);
                Trace(canvas, path, Color.White, stroke: Frame);
            }

            Trace(canvas, path, swatch.Lip, Lip);
            Face(canvas, path, swatch);
            Shine(canvas, outline);
        });

    public static Art EmptySlot(Outline outline) => Draw("empty", outline, (canvas, path) =>
    {
        // Dashes of 13 with gaps of 11 look like 17 and 7, because Pen's round caps add half the
        // stroke width of 4 at both ends.
        using var dashes = SKPathEffect.CreateDash([13, 11], 0);
        Trace(canvas, path, Theme.Well);
        Trace(canvas, path, Dashes, stroke: 4, effect: dashes);
    });

    /// <summary>The cream that shows through a placed piece and makes it paler.</summary>
    public static Art CoveredSlot(Outline outline) =>
        Draw("covered", outline, (canvas, path) => Trace(canvas, path, Theme.Cream));

    static Art Draw(string kind, Outline outline, Action<SKCanvas, SKPath> paint)
    {
        // Corners enter the name in whole units, so (12.4, -7.6) adds " 12,-8", and outlines of
        // one kind that round alike get the same name.
        var corners = string.Concat(outline.Corners.ToArray().Select(corner => Invariant($" {corner.X:0},{corner.Y:0}")));
        // Adds 22 + 11 = 33 on each side. The halo reaches farthest, 22 beyond the path and 5.5
        // lower, and at 27.5 it still fits.
        var box = Box.Enclosing(outline.Corners).Grow(Halo / 2 + Lip);
        return Art.Draw($"tangram {kind}{corners}", new SKRect(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y), canvas =>
        {
            using var path = Rounded(outline.Corners);
            paint(canvas, path);
        });
    }

    static SKPath Rounded(ReadOnlySpan<Vector2> corners)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(Point(Towards(corners[^1], corners[0])));
        for (var i = 0; i < corners.Length; i++)
        {
            // Each side stops 13 short of its corner, and the curve ends 13 along the next side.
            // Sides shorter than 26 would make the cuts overlap, and two equal neighbours would
            // make Normalize divide by zero.
            path.LineTo(Point(Towards(corners[i], corners[(i + corners.Length - 1) % corners.Length])));
            path.QuadTo(Point(corners[i]), Point(Towards(corners[i], corners[(i + 1) % corners.Length])));
        }
        path.Close();
        return path.Detach();

        static Vector2 Towards(Vector2 from, Vector2 to) => from + Vector2.Normalize(to - from) * Rounding;
    }

    static void Face(SKCanvas canvas, SKPath path, Swatch swatch)
    {
        using var shader = Plates.FaceShading(path.TightBounds, swatch.Top, swatch.Face);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    // Along the side that faces the light, which comes from above and a little from the left.
    static void Shine(SKCanvas canvas, Outline outline)
    {
        var light = Maths.Direction(110);
        var count = outline.Corners.Length;
        // Takes the side whose outward direction lies nearest to the light. The line then covers
        // the middle 24% of it, from 38 to 62 on a side of 100, moved inwards by the inset.
        var side = Enumerable.Range(0, count).MaxBy(i => Vector2.Dot(outline.Outwards(i), light));
        var (from, to) = (outline.Corners[side], outline.Corners[(side + 1) % count]);
        var inset = -outline.Outwards(side) * ShineInset;

        using var paint = Pen(Color.White.WithAlpha(0.6f), 7);
        canvas.DrawLine(Point(Vector2.Lerp(from, to, 0.38f) + inset), Point(Vector2.Lerp(from, to, 0.62f) + inset), paint);
    }

    static void Trace(SKCanvas canvas, SKPath path, Color color, float drop = 0, float stroke = 0, SKPathEffect? effect = null)
    {
        using var paint = Pen(color, stroke);
        paint.PathEffect = effect;
        // A positive drop moves the paint down; the shift is undone afterwards so that the next
        // layer starts from the same place.
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
        canvas.Translate(0, -drop);
    }

    /// <summary>With no width, it fills.</summary>
    static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        IsStroke = width > 0,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    static SKPoint Point(Vector2 point) => new(point.X, -point.Y);
}
