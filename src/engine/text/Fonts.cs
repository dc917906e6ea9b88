using SkiaSharp;

namespace Vorn.Engine;

/// <summary>The app's typeface, and the system's stand-ins for the letters it lacks.</summary>
public static class Fonts
{
    static readonly Dictionary<string, Typeface> Known = [];
    static readonly Dictionary<int, Typeface> StandIns = [];

    /// <summary>The family that labels are set in, bold. Where it is not installed the system's sans-serif is used.</summary>
    public static string Family { get; set; } = "sans-serif";

    /// <summary>The stroke that thickens every letter, as a fraction of the font size.</summary>
    public static float Thickening { get; set; }

    internal static Typeface Main
    {
        get
        {
            if (!Known.TryGetValue(Family, out var main))
                Known[Family] = main = new Typeface(Match(Family) ?? Match("sans-serif") ?? SKTypeface.Default);
            return main;
        }
    }

    internal static Typeface For(int codePoint)
    {
        if (Main.Has(codePoint))
            return Main;

        if (!StandIns.TryGetValue(codePoint, out var standIn))
        {
            var face = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, null, codePoint);
            StandIns[codePoint] = standIn = face is null ? Main : Shared(face);
        }
        return standIn;
    }

    static Typeface Shared(SKTypeface face) =>
        Known.TryGetValue(face.FamilyName, out var known) ? known : Known[face.FamilyName] = new Typeface(face);

    static SKTypeface? Match(string family) => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
}
