namespace Vorn.Tools.Sounds;

/// <summary>Sets how loud a sound is: the level of its loudest tenth of a second, in decibels below full scale.</summary>
static class Mastering
{
    public const double Effect = -22, Repeated = -26, Music = -31, Hum = -33, Tick = -38;

    /// <summary>Three effects that peak together over the music still stay within full scale.</summary>
    const double Ceiling = 0.28;

    const double WindowSeconds = 0.1;

    public static Sound Mastered(this Sound sound, double decibels) =>
        Math.Min(Math.Pow(10, decibels / 20) / Level(sound.Samples), Ceiling / sound.Samples.Max(Math.Abs)) * sound;

    static double Level(double[] samples)
    {
        var window = Sound.Count(WindowSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
