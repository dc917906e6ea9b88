/*
 * Holds the fixed palette as immutable records, each built once, when the type is first used, by a
 * private factory that turns packed hex numbers into colours. Theme takes its own cream from the
 * face colour here, so changing that one value also changes Theme.
 */
namespace Vorn;

/// <summary>The colours of one toy: its face, that face's lighter top, the lip below, and the outline of its glyphs.</summary>
public sealed record Swatch(string Name, Color Top, Color Face, Color Lip, Color Deep)
{
    public static readonly Swatch Cream = Of(nameof(Cream), 0xFFFDF6, 0xFFF6E3, 0xDEC29E, 0x2A1B5E);
    public static readonly Swatch Mist = Of(nameof(Mist), 0xEDE8FF, 0xE6E0FF, 0xC3B8F5, 0x2A1B5E);
    public static readonly Swatch Violet = Of(nameof(Violet), 0x8E74FA, 0x7455EC, 0x4A30B3, 0x2F1C85);
    public static readonly Swatch Green = Of(nameof(Green), 0x86E87A, 0x52D160, 0x249548, 0x146535);
    public static readonly Swatch Coral = Of(nameof(Coral), 0xFF8A8F, 0xFF6470, 0xC9345A, 0x8A1A42);
    public static readonly Swatch Sky = Of(nameof(Sky), 0x72D0FF, 0x3DB5FF, 0x1C72CF, 0x124A94);
    public static readonly Swatch Sun = Of(nameof(Sun), 0xFFE070, 0xFFC933, 0xDB8F12, 0x8A5208);
    public static readonly Swatch Pink = Of(nameof(Pink), 0xFFA3DB, 0xFF7CC6, 0xCC459B, 0x86246B);
    public static readonly Swatch Orange = Of(nameof(Orange), 0xFFA95C, 0xFF8A3D, 0xD2561F, 0x8C3412);
    public static readonly Swatch Teal = Of(nameof(Teal), 0x6FEDE0, 0x2DD4CB, 0x14939F, 0x0B5F6E);
    /// <summary>
    /// Face and Deep are both 0x58518E, so an outline drawn in Deep vanishes into the face.
    /// </summary>
    public static readonly Swatch Disabled = Of(nameof(Disabled), 0x625B98, 0x58518E, 0x3C3670, 0x58518E);

    /// <summary>
    /// The four numbers go in the order top, face, lip, deep; all are plain uints, so a swapped
    /// pair still compiles.
    /// </summary>
    static Swatch Of(string name, uint top, uint face, uint lip, uint deep) =>
        new(name, Color.Hex(top), Color.Hex(face), Color.Hex(lip), Color.Hex(deep));
}
