/*
 * Makes a sound ring on by running it through six parallel echoes, mixing these, passing the mix
 * through three filters in turn and adding the result to the dry sound.
 */
namespace Vorn.Tools.Sounds;

/// <summary>A soft reverberation: parallel echoes that lose their treble, smeared by all-pass filters.</summary>
static class Room
{
    const double TailSeconds = 2.5, Feedback = 0.78, Brightness = 0.4, Diffusion = 0.6;

    // In samples; primes, so that the echoes never fall together.
    static readonly int[] EchoDelays = [1433, 1601, 1867, 2053, 2251, 2399];
    /// <summary>
    /// None may exceed the shortest echo delay: Smear leaves its first samples at zero, which loses
    /// nothing only while the echoes are still silent, up to sample 1433.
    /// </summary>
    static readonly int[] SmearDelays = [557, 227, 79];

    public static Sound InRoom(this Sound sound, double wetness)
    {
        // Neither filter lengthens what it is given, so without this silence the echoes would stop
        // at the sound's last sample.
        var dry = sound + Sound.Of(TailSeconds, _ => 0).At((double)sound.End / Sound.Rate);
        var echoes = Sound.Mix(EchoDelays.Select(delay => Echo(dry.Samples, delay)));
        return dry + wetness / EchoDelays.Length * SmearDelays.Aggregate(echoes, Smear);
    }

    static Sound Echo(double[] dry, int delay)
    {
        var wet = new double[dry.Length];
        for (var i = delay; i < wet.Length; i++)
            wet[i] = double.Lerp(wet[i - 1], dry[i - delay] + Feedback * wet[i - delay], Brightness);
        return new(wet);
    }

    static Sound Smear(Sound sound, int delay)
    {
        var dry = sound.Samples;
        var wet = new double[dry.Length];
        for (var i = delay; i < wet.Length; i++)
            wet[i] = dry[i - delay] + Diffusion * (wet[i - delay] - dry[i]);
        return new(wet);
    }
}
