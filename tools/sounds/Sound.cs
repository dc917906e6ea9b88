namespace Vorn.Tools.Sounds;

/// <summary>A stretch of mono samples. Sounds are mixed with +, scaled with * and delayed with <see cref="At"/>.</summary>
/// <param name="Start">How many samples of silence come first.</param>
sealed record Sound(double[] Samples, int Start = 0)
{
    public const int Rate = 44_100;

    public int End => Start + Samples.Length;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time. It is called in order, so it may keep a phase or a filter's state.</summary>
    public static Sound Of(double seconds, Func<double, double> wave) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(i => wave((double)i / Rate))]);

    public static Sound Mix(params IEnumerable<Sound> sounds)
    {
        var all = sounds.ToList();
        var mix = new double[all.Max(sound => sound.End)];
        foreach (var (samples, start) in all)
        {
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += samples[i];
        }
        return new(mix);
    }

    public static Sound operator +(Sound a, Sound b) => Mix(a, b);

    public static Sound operator *(double gain, Sound sound) => sound with { Samples = [.. sound.Samples.Select(s => gain * s)] };

    public Sound At(double seconds) => this with { Start = Start + Count(seconds) };

    /// <summary>Eases the sound in from silence and out again, over the given seconds.</summary>
    public Sound Faded(double rise, double fall) => this with
    {
        Samples = [.. Samples.Select((s, i) => s * Ease(i / (rise * Rate)) * Ease((Samples.Length - 1 - i) / (fall * Rate)))],
    };

    /// <summary>Ends the sound at the given time, letting it die away over its last third.</summary>
    public Sound Within(double seconds) => new Sound(Mix(this).Samples[..Count(seconds)]).Faded(0.001, seconds / 3);

    /// <summary>Wraps whatever rings on past the given time round to the start, so that it loops without a seam.</summary>
    public Sound Looped(double seconds) => Mix(Mix(this).Samples.Chunk(Count(seconds)).Select(turn => new Sound(turn)));

    static double Ease(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;
}
