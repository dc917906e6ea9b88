namespace Vorn.Tools.Sounds;

/// <summary>A looping piece of music: a tune over a pad, a bass and a broken chord.</summary>
/// <param name="Tempo">Crotchets a minute. The tune and the figure move in quavers.</param>
/// <param name="Figure">One bar of the broken chord: the place of a note in the bar's chord, or "." for a rest.</param>
/// <param name="Chords">One for each bar of the tune.</param>
sealed record Song(
    double Tempo, Func<double, Sound> Lead, Func<double, Sound> Backing, string Figure, string Chords, string Tune)
{
    const double PadLevel = 0.1, BassLevel = 0.4, BackingLevel = 0.26, Wetness = 0.9;

    // The bass note comes first.
    static readonly Dictionary<string, string[]> Voicings = new()
    {
        ["C"] = ["C3", "G3", "C4", "E4"],
        ["Dm"] = ["D3", "A3", "C4", "F4"],
        ["Em"] = ["E3", "G3", "D4", "E4"],
        ["F"] = ["F2", "A3", "C4", "F4"],
        ["G"] = ["G2", "G3", "D4", "G4"],
        ["Am"] = ["A2", "A3", "C4", "E4"],
    };

    double Quaver => 30 / Tempo;

    double Bar => Figure.Length * Quaver;

    public Sound Render()
    {
        var chords = Notes.Steps(Chords);
        if (Notes.Steps(Tune).Length != chords.Length * Figure.Length)
            throw new InvalidOperationException("The tune and its chords differ in length.");

        var accompaniment = Sound.Mix(chords.Select((chord, bar) => Accompany(Voicings[chord]).At(bar * Bar)));
        var whole = Notes.Play(Lead, Quaver, Tune, Accent) + accompaniment;
        return whole.InRoom(Wetness).Looped(chords.Length * Bar).Mastered(Mastering.Music);
    }

    Sound Accompany(string[] chord)
    {
        var broken = string.Join(' ', Figure.Select(step => step == '.' ? "." : chord[step - '0']));
        return BassLevel * Instruments.Bass(Notes.Pitch(chord[0]))
            + PadLevel * Sound.Mix(chord[1..].Select(note => Instruments.Pad(Notes.Pitch(note), Bar)))
            + BackingLevel * Notes.Play(Backing, Quaver, broken, Accent);
    }

    /// <summary>Off-beats are lighter, and every four bars swell and sink as a player's would.</summary>
    double Accent(int step) =>
        (step % 2 == 0 ? 1 : 0.75) * (0.85 + 0.15 * Math.Abs(Math.Sin(Math.PI * step / (4 * Figure.Length))));
}
