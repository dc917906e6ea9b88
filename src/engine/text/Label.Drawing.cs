/*
 * Draws a label through a picture that is marked stale only when its layout or its colours change.
 * Settle refreshes it for the layout and Draw for the colours, while PaintLetters places the
 * glyphs, once for the outline and once for the fill.
 */
using SkiaSharp;

namespace Vorn.Engine;

public sealed partial class Label
{
    /// <summary>How far the baseline lies below the top of its line, in font sizes; it centres the capitals.</summary>
    const float Baseline = 0.87f;

    /// <summary>Room for accents and tails that reach beyond their line, in font sizes.</summary>
    const float Overhang = 0.3f;

    Lettering? lettering;
    (Color Fill, Color Outline, float OutlineWidth) painted;

    internal override Box Reach => Text.Length == 0 ? default : InkBounds;

    Box TextBounds
    {
        get
        {
            // Settle comes first because it also brings settled.Box up to date. Text 100 wide in a
            // box of 400, aligned at 0.5, starts 150 from the left.
            var (laid, size) = Settle();
            var extent = laid.Size * size;
            var corner = settled.Box.Min + (settled.Box.Size - extent) * Alignment;
            return new Box(corner, corner + extent);
        }
    }

    /// <summary>
    /// TextBounds is read first, since it settles the layout that sets fittedSize.
    /// </summary>
    Box InkBounds => TextBounds.Grow(fittedSize * Overhang + OutlineWidth);

    internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color)
    {
        if (Text.Length == 0)
            return;

        lettering ??= new Lettering(this);
        // Alpha is left out of the comparison and given to the painter instead, so a fade does not
        // repaint the letters.
        var wanted = (Color.WithAlpha(1), OutlineColor, OutlineWidth);
        if (wanted != painted)
            lettering.Refresh();
        // PaintLetters takes its fill from here, so this is set before the picture is handed over.
        painted = wanted;
        painter.Draw(lettering, matrix, Color.White.WithAlpha(color.A), snap: true);
    }

    void PaintLetters(SKCanvas canvas, float stroke, Color? outline)
    {
        var (laid, size) = Settle();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = stroke,
        };
        using var builder = new SKTextBlobBuilder();

        // The canvas counts y downwards, hence the minus: a top at 50 and size 40 give 34.8 - 50 =
        // -15.2.
        var y = Baseline * size - TextBounds.Max.Y;
        foreach (var row in laid.Rows)
        {
            var x = RowLeft(row, size);
            for (var i = row.Start; i < row.End; i++)
            {
                var glyph = laid.Glyphs[i];
                // Without rich text the list is empty, and each letter falls back to the label's
                // fill.
                var fill = letterColors.ElementAtOrDefault(glyph.Letter) ?? painted.Fill;
                paint.Color = outline?.Faded(fill.A) ?? fill;
                builder.AddRun([glyph.Id], glyph.Face.At(size));
                using var blob = builder.Build();
                if (blob is not null)
                    canvas.DrawText(blob, x, y, paint);
                x += glyph.Advance * size;
            }
            y += TextLayout.LineHeight * size;
        }
    }

    /// <summary>The label as a picture, so that a frame in which it did not change only copies an image.</summary>
    sealed class Lettering(Label label) : Art("Lettering")
    {
        public override Box Bounds => label.InkBounds;

        public void Refresh() => Version++;

        public override void Paint(SKCanvas canvas)
        {
            var thickening = label.FittedSize * Fonts.Thickening;
            // A stroke straddles the letter's edge, so the width is doubled. The outline goes
            // first, and the letters then cover its inner part.
            if (label.OutlineWidth > 0)
                label.PaintLetters(canvas, thickening + 2 * label.OutlineWidth, label.OutlineColor);
            label.PaintLetters(canvas, thickening, null);
        }
    }
}
