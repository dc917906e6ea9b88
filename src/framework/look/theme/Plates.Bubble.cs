/*
 * Draws a speech bubble as one silhouette, the rounded face joined with a triangular tail. Bubble
 * turns the tip into canvas coordinates and sizes the view box, and BubbleOutline builds the
 * joined path. Trace then paints that same path four times, back to front: shadow, lip, cream rim
 * and violet fill.
 */
using SkiaSharp;
using static System.FormattableString;

namespace Vorn;

public static partial class Plates
{
    const float BubbleLip = 12;
    const float TailWidth = 68;
    const float TailRounding = 8;
    /// <summary>
    /// Leaves room past the deepest layer: the shadow drops 20 and half its stroke adds 4, within
    /// these 28.
    /// </summary>
    const float BubbleMargin = BubbleLip + Shadow + TailRounding;

    /// <summary>A speech bubble. Its tail grows from the nearest side out to a tip, given from the bubble's middle.</summary>
    public static Art Bubble(Vector2 size, Vector2? tailTip)
    {
        var face = FaceOf(size);
        // The canvas counts y downwards, so the tip's y is negated. A null tip becomes the middle,
        // where the tail is flat and vanishes into the face.
        var tip = new SKPoint(tailTip?.X ?? 0, -tailTip?.Y ?? 0);
        var viewBox = SKRect.Inflate(SKRect.Union(face, SKRect.Create(tip, new SKSize(1, 1))), BubbleMargin, BubbleMargin);

        return Art.Draw(Invariant($"bubble {size} {tailTip}"), viewBox, canvas =>
        {
            using var outline = BubbleOutline(face, tip);
            Trace(canvas, outline, BubbleLip + Shadow, ShadowColor, TailRounding);
            Trace(canvas, outline, BubbleLip, Swatch.Cream.Lip, TailRounding + RimWidth);
            Trace(canvas, outline, 0, Theme.Cream, TailRounding + RimWidth);
            // With no stroke, this fill leaves 6 units of cream showing around it as the rim.
            Trace(canvas, outline, 0, Color.Lerp(Swatch.Violet.Face, Swatch.Violet.Lip, 0.45f), 0);
        });
    }

    static SKPath BubbleOutline(SKRect face, SKPoint tip)
    {
        var radius = MathF.Min(Theme.CardRadius, face.Height / 2);
        // The tail leaves by the side that the tip overshoots more. For a face of 820 by 230 and a
        // canvas tip of (200, 180), 65 below beats -210 sideways, so it points down.
        var isSideways = MathF.Abs(tip.X) - face.Right > MathF.Abs(tip.Y) - face.Bottom;
        var along = isSideways ? new SKPoint(0, TailWidth / 2) : new SKPoint(TailWidth / 2, 0);

        // The root sits inside the face, clear of its corners and a little nearer the middle than the tip, so the tail leans.
        Vector2 inset = isSideways ? new(TailWidth / 3, radius) : new(radius + TailWidth / 2, 2);
        Vector2 aim = isSideways ? new(tip.X, tip.Y * 0.8f) : new(tip.X * 0.85f, tip.Y);
        var room = new Vector2(face.Right, face.Bottom) - inset;
        var root = Vector2.Clamp(aim, -room, room);

        using var body = new SKPathBuilder();
        body.AddRoundRect(face, radius, radius);
        using var tail = new SKPathBuilder();
        tail.AddPoly([new SKPoint(root.X, root.Y) - along, tip, new SKPoint(root.X, root.Y) + along], close: true);
        using var bodyPath = body.Detach();
        using var tailPath = tail.Detach();
        return bodyPath.Op(tailPath, SKPathOp.Union);
    }

    static void Trace(SKCanvas canvas, SKPath outline, float drop, Color color, float stroke)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(0, drop);
        canvas.DrawPath(outline, paint);
        canvas.Translate(0, -drop);
    }
}
