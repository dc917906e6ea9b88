/*
 * Shapes text at one fixed size and divides the advances by it, so they hold for any font size.
 * Shaping and drawing share a single font object, which is why each sets the size through At just
 * before use.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Vorn.Engine;

/// <summary>One face, able to turn a run of text into kerned glyphs.</summary>
sealed class Typeface(SKTypeface face)
{
    const float ShapingSize = 512;

    readonly SKShaper shaper = new(face);
    readonly SKFont font = new(face, ShapingSize) { Hinting = SKFontHinting.None, Subpixel = true };

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    /// <summary>The shared font at a size. It changes with the next call.</summary>
    public SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    public void Shape(string text, Range run, List<Glyph> glyphs)
    {
        var (start, length) = run.GetOffsetAndLength(text.Length);
        using var buffer = new Buffer();
        buffer.AddUtf16(text.AsSpan(start, length));
        buffer.GuessSegmentProperties();

        var shaped = shaper.Shape(buffer, At(ShapingSize));
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            // The last glyph has no successor, so the total width ends it: points 0 and 256 with
            // width 640 give 0.5 and 0.75.
            var next = i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width;
            var advance = (next - shaped.Points[i].X) / ShapingSize;
            // Clusters count from the start of the run, so start is added to index the whole text.
            glyphs.Add(new Glyph(this, (ushort)shaped.Codepoints[i], start + (int)shaped.Clusters[i], advance));
        }
    }
}
