/*
 * Walks the text once from left to right, dropping well-formed tags and adding one colour entry
 * for each UTF-16 unit kept, so an index into the result also fits the list if that was empty at
 * the start. Tags do not nest: a second opening replaces the colour, and one closing ends it.
 */
using System.Globalization;
using System.Text;

namespace Vorn.Engine;

/// <summary>Reads the one kind of markup there is: &lt;color=#rrggbbaa&gt; up to &lt;/color&gt;.</summary>
static class ColorTags
{
    const string Opening = "<color=#";
    const string Closing = "</color>";

    /// <summary>The text without its tags. <paramref name="colors"/> gets an entry for each letter that is left.</summary>
    public static string Strip(string text, List<Color?> colors)
    {
        var plain = new StringBuilder(text.Length);
        Color? color = null;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            // A closing tag with no colour open falls through and stays as text.
            if (color is not null && rest.StartsWith(Closing))
            {
                color = null;
                rest = rest[Closing.Length..];
            }
            else if (rest.StartsWith(Opening)
                && rest.IndexOf('>') is > 0 and var end
                && Parse(rest[Opening.Length..end]) is { } tagged)
            {
                color = tagged;
                rest = rest[(end + 1)..];
            }
            else
            {
                plain.Append(rest[0]);
                colors.Add(color);
                rest = rest[1..];
            }
        }
        return plain.ToString();
    }

    static Color? Parse(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var value))
            return null;
        // Eight digits end in alpha: ff000080 gives ff0000 with 128 / 255, about 0.5.
        return hex.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((value & 0xFF) / 255f);
    }
}
