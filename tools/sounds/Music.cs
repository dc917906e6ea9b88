/*
 * Holds the music as data: each piece is a Song, and no samples are made until Song.Render is
 * called. Render throws unless the tune has as many steps as chords times characters in the
 * figure; the puzzle piece has 24 chords of 6 steps, so 144 notes and rests. A digit in a figure
 * picks a note of the chord's voicing, from 0 for the bass to 3, and each chord needs an entry in
 * Song's voicings. Bar lines are dropped on reading, so a misplaced one goes unnoticed.
 */
using static Vorn.Tools.Sounds.Instruments;

namespace Vorn.Tools.Sounds;

/// <summary>The three pieces of background music, written four bars to a line.</summary>
static class Music
{
    /// <summary>
    /// SoundsCommand makes the name the file name under music/, so renaming a piece writes a new
    /// file and leaves the old one where it is. Each call builds the songs afresh.
    /// </summary>
    public static IEnumerable<(string Name, Song Song)> All() => [("menu", Menu), ("workshop", Workshop), ("puzzle", Puzzle)];

    /// <summary>A stroll: the theme, its answer, a higher middle, the theme home again and a breather.</summary>
    static Song Menu => new(Tempo: 92, Lead: Kalimba, Backing: Marimba, Figure: "..2.1.32",
        Chords: "C Am F G | C Am G C | F Em Dm G | C Am G C | F Am Dm G",
        Tune: """
            E5 .  G5 .  A5 G5 E5 .  | C5 .  D5 E5 .  .  .  .  | A4 .  C5 .  D5 C5 A4 C5 | D5 .  .  .  .  .  G4 .
            E5 .  G5 .  A5 G5 E5 .  | C6 .  A5 G5 .  .  E5 .  | D5 .  E5 G5 .  E5 D5 .  | C5 .  .  .  .  .  .  .
            A5 .  .  G5 A5 .  C6 .  | G5 .  .  E5 G5 .  .  .  | A5 .  .  G5 D5 .  C5 .  | D5 .  E5 .  G5 .  .  .
            E5 .  G5 .  A5 G5 E5 G5 | A5 .  C6 A5 .  .  E5 .  | G5 .  E5 D5 .  E5 D5 .  | C5 .  .  .  .  .  .  .
            .  .  A4 .  C5 .  .  .  | .  .  C5 .  E5 .  .  .  | .  .  D5 .  A4 .  .  .  | G4 .  .  .  .  .  C5 D5
            """);

    /// <summary>Short questions and answers, with room between them to think.</summary>
    static Song Workshop => new(Tempo: 84, Lead: Marimba, Backing: Kalimba, Figure: "...2..3.",
        Chords: "C Em F G | C Em F C | Am Em F G | C Am Dm C | Am F Dm G",
        Tune: """
            G4 .  C5 D5 E5 .  .  .  | .  .  D5 E5 G4 .  .  .  | A4 .  C5 D5 C5 .  A4 .  | G4 .  .  .  .  .  .  .
            G4 .  C5 D5 E5 .  .  .  | .  .  G5 E5 D5 .  .  .  | C5 .  A4 C5 D5 .  .  E5 | C5 .  .  .  .  .  .  .
            E5 .  .  E5 A5 .  G5 .  | E5 .  .  .  .  .  .  .  | C5 .  .  C5 G5 .  E5 .  | D5 .  .  .  .  .  .  .
            G4 A4 C5 D5 E5 .  G5 .  | .  .  E5 D5 C5 .  .  .  | D5 .  A4 C5 D5 .  E5 D5 | C5 .  .  .  .  .  .  .
            .  .  .  .  E5 .  C5 .  | A4 .  .  .  .  .  .  .  | .  .  .  .  D5 .  C5 .  | D5 .  .  .  .  .  .  .
            """);

    /// <summary>A music-box waltz among the planets.</summary>
    static Song Puzzle => new(Tempo: 78, Lead: Chime, Backing: Kalimba, Figure: "..2.3.",
        Chords: "Am F C G | Am F G C | F C Dm Am | F C Dm G | Am F C G | F G C Em",
        Tune: """
            E5 .  .  .  A5 .  | G5 .  .  E5 C5 .  | E5 .  .  .  G5 .  | D5 .  .  .  .  .
            E5 .  .  .  A5 .  | C6 .  .  A5 G5 .  | D5 .  .  E5 D5 .  | C5 .  .  .  .  .
            A4 .  C5 .  D5 .  | E5 .  .  .  G4 .  | A4 .  C5 .  D5 E5 | C5 .  .  .  .  .
            C5 .  G5 .  A5 .  | G5 .  .  .  E5 .  | D5 .  .  C5 A4 .  | D5 .  .  .  .  .
            E5 .  .  G5 A5 .  | G5 .  .  E5 C5 D5 | E5 .  G5 .  C6 .  | G5 .  .  .  .  .
            A5 .  .  G5 C5 .  | D5 .  .  E5 D5 .  | C5 .  .  .  .  .  | .  .  .  .  G4 .
            """);
}
