namespace Vorn;

/// <summary>The colours, type sizes, places and timings that make all scenes one app. Toys take a <see cref="Swatch"/>.</summary>
public static class Theme
{
    public const string FontFamily = "Comfortaa";
    public const float FontThickening = 1 / 26f;

    public const float MenuText = 76;
    public const float TitleText = 52;
    public const float DialogText = 48;
    public const float BubbleText = 44;
    public const float LabelText = 38;

    /// <summary>No text shrinks below this; a young reader could not follow.</summary>
    public const float SmallestText = 28;

    /// <summary>Nothing that can be pressed is smaller, either way.</summary>
    public const float SmallestTarget = 110;

    public const float ToolSize = 116;
    public const float MainActionSize = 156;
    public const float ToolPitch = 136;
    public const float CardRadius = 56;

    public const float PressTime = 0.06f;
    public const float ReleaseTime = 0.18f;
    public const float ArriveTime = 0.3f;

    public const float BlockHoldTime = 0.3f;
    public const float EntryHoldTime = 0.6f;

    public static readonly Color Night = Color.Hex(0x120E3A);
    public static readonly Color Well = Color.Hex(0x191252);
    public static readonly Color Panel = Color.Hex(0x2E2384);
    public static readonly Color PanelTop = Color.Hex(0x382B99);
    public static readonly Color Rim = Color.Hex(0x5B4BCB);
    public static readonly Color Ink = Color.Hex(0x2A1B5E);
    public static readonly Color Mist = Color.Hex(0xCFC6FF);
    public static readonly Color Glow = Color.Hex(0x7DF5E6);
    public static readonly Color Cream = Swatch.Cream.Face;
    public static readonly Color DisabledGlyph = Color.Hex(0x9D96CB);

    public static void Apply() => (Fonts.Family, Fonts.Thickening) = (FontFamily, FontThickening);
}
