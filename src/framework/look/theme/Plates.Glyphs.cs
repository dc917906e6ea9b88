/*
 * Turns an icon into a button glyph by stamping its silhouette in one colour. Glyph lays 16 copies
 * in a ring around the icon and 16 more just below them, then paints the icon itself on top. A
 * disabled swatch gets a single stamp in place and nothing else.
 */
using SkiaSharp;

namespace Vorn;

public static partial class Plates
{
    const float GlyphOutline = 3.5f;
    const float GlyphDrop = 3;
    const int OutlineStamps = 16;

    /// <summary>An icon on a toy: white, outlined in the toy's deep shade. On a disabled toy it is flat and grey.</summary>
    public static Art Glyph(string icon, Swatch swatch)
    {
        var art = Art.Load($"icons/{icon}");
        var bounds = art.Bounds.Grow(GlyphOutline + GlyphDrop);
        // Art bounds count y upwards and the canvas downwards, so top and bottom trade places and
        // change sign.
        var viewBox = new SKRect(bounds.Min.X, -bounds.Max.Y, bounds.Max.X, -bounds.Min.Y);
        return Art.Draw($"glyph {icon} {swatch.Name}", viewBox, canvas =>
        {
            if (swatch == Swatch.Disabled)
            {
                Stamp(canvas, art, Theme.DisabledGlyph, [Vector2.Zero]);
                return;
            }

            var ring = Enumerable.Range(0, OutlineStamps)
                .Select(i => GlyphOutline * Maths.Direction(360f * i / OutlineStamps)).ToList();
            Stamp(canvas, art, swatch.Deep, [.. ring, .. ring.Select(offset => offset + new Vector2(0, GlyphDrop))]);
            art.Paint(canvas);
        });
    }

    static void Stamp(SKCanvas canvas, Art art, Color color, Vector2[] offsets)
    {
        using var dye = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = dye };
        // The filter acts on the whole layer at Restore: SrcIn keeps the alpha of the gathered
        // stamps and replaces their colour.
        canvas.SaveLayer(paint);
        foreach (var offset in offsets)
        {
            canvas.Translate(offset.X, offset.Y);
            art.Paint(canvas);
            canvas.Translate(-offset.X, -offset.Y);
        }
        canvas.Restore();
    }
}
