namespace Vorn.Tools.Sounds;

/// <summary>The toy orchestra. Pitches are in hertz and times in seconds; every note begins and ends in silence.</summary>
static class Instruments
{
    /// <summary>After this many decay times a note is 52 dB down.</summary>
    const double Decays = 6;

    public static Sound Wood(double pitch) => Struck(pitch, 0.022, (2.4, 0.2), (4.1, 0.08));

    public static Sound Marimba(double pitch) => Struck(pitch, 0.2, (4, 0.22), (9.2, 0.03));

    public static Sound Kalimba(double pitch) => Struck(pitch, 0.42, (2, 0.12), (5.9, 0.09));

    public static Sound Chime(double pitch) => Struck(pitch, 0.55, (2, 0.25), (3, 0.1), (4.2, 0.04));

    public static Sound Bass(double pitch) => Struck(pitch, 0.6, (2, 0.45), (3, 0.15)).Faded(0.02, 0.1);

    /// <summary>Two slightly detuned voices that swell in and overlap whatever follows.</summary>
    public static Sound Pad(double pitch, double seconds)
    {
        const double Swell = 0.9, Detune = 1.002;
        return Sound.Of(seconds + Swell, t => Warm(pitch * t) + 0.4 * Warm(pitch * Detune * t)).Faded(Swell, Swell);
    }

    /// <summary>A round tone that slides from one pitch to another.</summary>
    public static Sound Glide(double from, double to, double seconds, double vibrato = 0)
    {
        const double VibratoRate = 17;
        var turns = 0.0;
        return Sound.Of(seconds, t =>
        {
            turns += Slide(from, to, t / seconds) * (1 + vibrato * Sine(VibratoRate * t)) / Sound.Rate;
            return Warm(turns);
        }).Faded(0.006, seconds / 2);
    }

    public static Sound Bubble(double from, double to) => Glide(from, to, 0.07).Faded(0.001, 0.07);

    /// <summary>A puff of air: noise through a resonant low-pass filter whose cut-off slides.</summary>
    public static Sound Breath(double from, double to, double seconds)
    {
        const double Damping = 0.3;
        var noise = new Random(1);
        double low = 0, band = 0;
        return Sound.Of(seconds, t =>
        {
            var step = Math.Tau * Slide(from, to, t / seconds) / Sound.Rate;
            low += step * band;
            band += step * (2 * noise.NextDouble() - 1 - low - Damping * band);
            return low;
        }).Faded(seconds / 2, seconds / 2);
    }

    /// <summary>A hovering motor. It loops, because each of its rates makes a whole number of turns in four seconds.</summary>
    public static Sound Hum() => Sound.Of(4, t =>
    {
        var turns = 130.75 * t + 0.25 * Sine(0.5 * t);
        var flutter = 1 + 0.2 * Sine(7 * t) + 0.1 * Sine(0.25 * t);
        return flutter * (0.6 * Warm(turns) + 0.5 * Sine(2 * turns + 0.25 * t) + 0.25 * Sine(3 * turns + 0.08 * Sine(3.5 * t)));
    });

    /// <summary>A struck bar or tine. The higher an overtone lies, the sooner it dies.</summary>
    static Sound Struck(double pitch, double decay, params (double Ratio, double Level)[] overtones) =>
        Sound.Of(Decays * decay, t =>
        {
            var sum = Sine(pitch * t) * Math.Exp(-t / decay);
            foreach (var (ratio, level) in overtones)
                sum += level * Sine(ratio * pitch * t) * Math.Exp(-t * ratio / decay);
            return sum;
        }).Faded(0.003, decay);

    static double Slide(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    static double Warm(double turns) => Sine(turns) + 0.18 * Sine(2 * turns) + 0.05 * Sine(3 * turns);

    static double Sine(double turns) => Math.Sin(Math.Tau * turns);
}
