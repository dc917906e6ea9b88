using static Vorn.Tools.Sounds.Instruments;
using static Vorn.Tools.Sounds.Notes;

namespace Vorn.Tools.Sounds;

/// <summary>The sound effects. All are in C major pentatonic, so any of them agrees with any other and with the music.</summary>
static class Effects
{
    public static IEnumerable<(string Name, Sound Sound)> All() =>
    [
        Effect("click", 0.12, Wood(Pitch("G5")) + 0.7 * Bubble(Pitch("G4"), Pitch("C5")).At(0.012)),
        // A held plus or minus button repeats it every 0.05 s.
        ("argument_click", Wood(Pitch("C6")).Within(0.05).Mastered(Mastering.Repeated)),
        Effect("block_select_click", 0.18, Play(Wood, 0.055, "E5 A5")),
        Effect("command_drag", 0.16, Glide(Pitch("G4"), Pitch("G5"), 0.13) + 0.5 * Breath(700, 1800, 0.16)),
        // The row takes 0.1 s to part or to close, and two blocks take 0.3 s to meet.
        Effect("block_opening", 0.16, Breath(500, 1500, 0.12) + Bubble(Pitch("C5"), Pitch("E5")).At(0.02)
            + Bubble(Pitch("E5"), Pitch("A5")).At(0.09)),
        Effect("block_closing", 0.22, 0.5 * Wood(Pitch("D5")) + (Wood(Pitch("G4")) + 0.4 * Marimba(Pitch("C4"))).At(0.09)),
        Effect("block_fusion", 0.75, 0.3 * (Glide(Pitch("C4"), Pitch("G4"), 0.32) + Glide(Pitch("E5"), Pitch("G4"), 0.32))
            + (Bubble(Pitch("G4"), Pitch("C6")) + 0.7 * Marimba(Pitch("C6"))).At(0.28)),
        Effect("delete", 0.45, 0.5 * Glide(Pitch("A5"), Pitch("A4"), 0.16) + Glide(Pitch("G4"), Pitch("G3"), 0.13).At(0.16)
            + 1.2 * Glide(Pitch("A3"), Pitch("A4"), 0.13).At(0.32)),
        Effect("precision_tooltip", 0.6, Play(Kalimba, 0.13, "A5 E5")),
        Effect("ship_tap", 0.3, Glide(Pitch("E5"), Pitch("C6"), 0.08) + Glide(Pitch("G5"), Pitch("D6"), 0.19, 0.04).At(0.11)),
        // The ship both vanishes and returns to it, so it rises and falls.
        Effect("appear", 0.9, (Play(Marimba, 0.05, "G5 A5 C6 D6 E6 D6 C6 A5 G5") + 1.5 * Breath(900, 2400, 0.6)).InRoom(0.8)),
        // As long as the flash of light that it goes with.
        Effect("electricity", 1.2, (0.4 * Glide(Pitch("C4"), Pitch("C6"), 0.85, 0.07) + 0.3 * Breath(1200, 3200, 0.9)
            + Play(Wood, 0.045, "C6 . G6 D6 . . A6 E6 . C7 G6 . D7 A6 . C7")
            + 0.5 * Play(Chime, 0.04, "G5 C6").At(0.72)).InRoom(0.6)),
        ("engine_1", Hum().Mastered(Mastering.Hum)),
        Effect("tangram_on_place", 0.6, Wood(Pitch("C5")) + 0.6 * Play(Kalimba, 0.07, ". G5 C6")),
        Effect("tangram_winning", 1.8,
            (Play(Chime, 0.16, "E5 G5 C6") + 0.4 * Play(Marimba, 0.16, "C4 G4 E5")).InRoom(0.7)),
        // The next planet bursts open 0.2 s in.
        Effect("planet_1", 1.5, (0.5 * Glide(Pitch("C4"), Pitch("C5"), 0.22) + 1.5 * Bubble(Pitch("C5"), Pitch("C6")).At(0.2)
            + 0.6 * Play(Kalimba, 0.075, "G5 A5 C6 D6 E6 G6", note => 1 - 0.1 * note).At(0.24)).InRoom(0.9)),
        Effect("level_winning", 3.4, (Play(Marimba, 0.13, "G4 C5 E5 G5 . E5 G5 . A5 . G5 A5 C6")
            + 0.5 * Play(Bass, 0.13, "C3 . . . . . . . G3 . . . C3")
            + 0.45 * Play(Chime, 0.065, "C5 E5 G5 C6 E6 G6").At(1.56)).InRoom(0.8)),
    ];

    /// <summary>What a desktop does in place of vibrating.</summary>
    public static Sound Tick() => Wood(Pitch("E4")).Within(0.06).Mastered(Mastering.Tick);

    static (string, Sound) Effect(string name, double seconds, Sound sound) =>
        (name, sound.Within(seconds).Mastered(Mastering.Effect));
}
