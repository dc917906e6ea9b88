using System.Text;

namespace Vorn.Engine;

/// <summary>A text shaped once, whose lines can then be broken for any width. Lengths are in font sizes.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.32f;

    readonly List<Glyph> glyphs = [];

    public TextLayout(string text)
    {
        Text = text;
        var (start, end, face) = (0, 0, Fonts.Main);
        foreach (var letter in text.EnumerateRunes())
        {
            var needed = Rune.IsWhiteSpace(letter) ? Fonts.Main : Fonts.For(letter.Value);
            if (needed != face && end > start)
            {
                face.Shape(text, start..end, glyphs);
                start = end;
            }
            face = needed;
            end += letter.Utf16SequenceLength;
        }

        if (end > start)
            face.Shape(text, start..end, glyphs);
    }

    public string Text { get; }
    public IReadOnlyList<Glyph> Glyphs => glyphs;
    public List<Row> Rows { get; } = [];

    public Vector2 Size { get; private set; }
    public bool HasMissingLetters => glyphs.Exists(glyph => glyph.Id == 0 && !char.IsControl(Text[glyph.Letter]));

    /// <summary>Breaks at spaces and line ends. A word wider than the limit keeps a line to itself.</summary>
    public void Break(float limit)
    {
        Rows.Clear();
        var start = 0;
        Row? upToLastSpace = null;
        for (var i = 0; i <= glyphs.Count; i++)
        {
            var letter = i < glyphs.Count ? Text[glyphs[i].Letter] : '\n';
            if (letter is not (' ' or '\n'))
                continue;

            if (upToLastSpace is { } fitting && RowOf(start, i).Width > limit)
            {
                Rows.Add(fitting);
                start = fitting.End + 1;
            }

            upToLastSpace = RowOf(start, i);
            if (letter == '\n')
            {
                Rows.Add(upToLastSpace.Value);
                (start, upToLastSpace) = (i + 1, null);
            }
        }
        Size = new Vector2(Rows.Max(row => row.Width), (Rows.Count - 1) * LineHeight + 1);
    }

    /// <summary>Narrows the lines as far as their number allows, so that no last line is left with one lonely word.</summary>
    public void Balance()
    {
        const float Step = 0.5f;
        var (count, limit) = (Rows.Count, Size.X);
        if (count == 1)
            return;

        do
            Break(limit -= Step);
        while (Rows.Count == count && limit > 0);
        Break(limit + Step * 1.01f);
    }

    Row RowOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += glyphs[i].Advance;
        return new Row(start, end, width);
    }

    /// <summary>A line: the glyphs from <paramref name="Start"/> up to <paramref name="End"/>.</summary>
    public readonly record struct Row(int Start, int End, float Width);
}
