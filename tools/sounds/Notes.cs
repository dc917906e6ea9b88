namespace Vorn.Tools.Sounds;

/// <summary>Reads written music: notes such as "A4" and rests ".", one step each, with bar lines for the eye only.</summary>
static class Notes
{
    const string Semitones = "C.D.EF.G.A.B";

    public static double Pitch(string note) => 440 * Math.Pow(2, note[1] - '4' + (Semitones.IndexOf(note[0]) - 9) / 12.0);

    public static string[] Steps(string notes) => notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Plays the notes <paramref name="step"/> seconds apart, each as strongly as its index's accent says.</summary>
    public static Sound Play(Func<double, Sound> instrument, double step, string notes, Func<int, double>? accent = null) =>
        Sound.Mix(
            from note in Steps(notes).Index()
            where note.Item != "."
            select (accent?.Invoke(note.Index) ?? 1) * instrument(Pitch(note.Item)).At(note.Index * step));
}
