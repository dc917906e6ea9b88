namespace Vorn.Engine;

/// <summary>Text in an interface object's rectangle. It wraps, and shrinks towards its least size until it fits.</summary>
public sealed partial class Label : Visual
{
    readonly List<Color?> letterColors = [];
    TextLayout? layout;
    Settings settled;
    float fittedSize;

    public string Text { get; set; } = "";

    /// <summary>The font size in canvas units, and the largest that best fit may choose.</summary>
    public float Size { get; set; } = 40;

    /// <summary>The smallest size that best fit may choose. Unset, the label never shrinks.</summary>
    public float MinSize { get; set; } = float.PositiveInfinity;

    /// <summary>Where the text lies in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Whether colour tags are obeyed. Off for anything the child typed.</summary>
    public bool RichText { get; set; }

    /// <summary>Whether a line that does not fit even at the least size is cut short with an ellipsis.</summary>
    public bool Shortens { get; set; }

    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }

    /// <summary>The text as it is shown: without its tags, and cut short if it had to be.</summary>
    public string PlainText => Settle().Layout.Text;

    /// <summary>The size that best fit chose.</summary>
    public float FittedSize => Settle().Size;

    /// <summary>What the text measures as it is laid out.</summary>
    public Vector2 TextSize => Settle() is var (laid, size) ? laid.Size * size : default;

    public bool Overflows => Settle() is var (laid, size) && !Fits(laid, size);
    public bool HasMissingLetters => Settle().Layout.HasMissingLetters;

    public override Box LocalBounds => GameObject.Rect.Bounds;

    /// <summary>Where, on a label of one line, the gap before a letter lies in the object's frame.</summary>
    public float CaretX(int letterIndex)
    {
        var (laid, size) = Settle();
        var x = RowLeft(laid.Rows[0], size);
        for (var i = 0; i < laid.Glyphs.Count && laid.Glyphs[i].Letter < letterIndex; i++)
            x += laid.Glyphs[i].Advance * size;
        return x;
    }

    float RowLeft(TextLayout.Row row, float size) => settled.Box.Min.X + (settled.Box.Width - row.Width * size) * Alignment.X;

    (TextLayout Layout, float Size) Settle()
    {
        var wanted = new Settings(Text, LocalBounds, Size, MinSize, Alignment, Wraps, RichText, Shortens);
        if (layout is null || wanted != settled)
        {
            settled = wanted;
            letterColors.Clear();
            var plain = RichText ? ColorTags.Strip(Text, letterColors) : Text;
            layout = Fit(layout?.Text == plain ? layout : new TextLayout(plain));
            lettering?.Refresh();
        }
        return (layout, fittedSize);
    }

    TextLayout Fit(TextLayout text)
    {
        for (fittedSize = Size; ; fittedSize--)
        {
            text.Break(Wraps ? settled.Box.Width / fittedSize : float.PositiveInfinity);
            if (Fits(text, fittedSize) || fittedSize - 1 < MinSize)
                break;
        }

        if (Shortens && !Fits(text, fittedSize) && text.Text.TrimEnd('…') is { Length: > 1 } letters)
            return Fit(new TextLayout(letters[..^(char.IsLowSurrogate(letters[^1]) ? 2 : 1)] + '…'));

        text.Balance();
        return text;
    }

    bool Fits(TextLayout text, float size) => Vector2.LessThanOrEqualAll(text.Size * size, settled.Box.Size + new Vector2(0.5f));

    /// <summary>All that a layout depends on. While these stay the same, so does the layout.</summary>
    readonly record struct Settings(
        string Text, Box Box, float Size, float MinSize, Vector2 Alignment, bool Wraps, bool RichText, bool Shortens);
}
