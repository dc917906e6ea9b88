/*
 * Holds the shipped Ogg Vorbis files to limits on peak, loudness, quiet edges and seamless loops.
 * Clips decodes the named sounds once, when the class is first used, and the tests share those
 * arrays and only read them. Samples run from -1 to 1, so a peak of 1 is full scale.
 */
using NVorbis;

namespace Vorn.Tests.Tools;

/// <summary>Measures the committed sounds as they come out of the decoder.</summary>
public sealed class SoundFileTests
{
    const int Rate = 44_100;
    const string Hum = "sfx/engine_1", Tick = "device/tick";

    static readonly string[] Music = ["music/menu", "music/workshop", "music/puzzle"];

    static readonly string[] Effects =
    [
        "sfx/appear", "sfx/argument_click", "sfx/block_closing", "sfx/block_fusion", "sfx/block_opening",
        "sfx/block_select_click", "sfx/click", "sfx/command_drag", "sfx/delete", "sfx/electricity", "sfx/level_winning",
        "sfx/planet_1", "sfx/precision_tooltip", "sfx/ship_tap", "sfx/tangram_on_place", "sfx/tangram_winning",
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below the lists of
    /// names that it reads.
    /// </summary>
    static readonly Dictionary<string, float[]> Clips = Effects.Concat([.. Music, Hum, Tick]).ToDictionary(name => name, Decode);

    /// <summary>
    /// The worst case adds the highest peaks as if they fell on the same sample.
    /// </summary>
    [Fact]
    public void Three_effects_over_the_music_cannot_clip() =>
        Assert.InRange(3 * Effects.Max(name => Peak(Clips[name])) + Music.Max(name => Peak(Clips[name])), 0.5, 1);

    [Fact]
    public void Effects_are_evenly_loud_and_the_background_lies_well_below_them()
    {
        Assert.All(Effects, name => Assert.InRange(Loudness(Clips[name]), -26.5, -21.5));
        Assert.All([.. Music, Hum], name => Assert.InRange(Loudness(Clips[name]), -34, -30));
        Assert.InRange(Loudness(Clips[Tick]), -42, -36);
    }

    [Fact]
    public void Effects_begin_and_end_in_silence() => Assert.All([.. Effects, Tick], name =>
    {
        Assert.InRange(Peak(Clips[name][..4]), 0, 0.003);
        Assert.InRange(Peak(Clips[name][^16..]), 0, 0.001);
    });

    [Fact]
    public void Loops_have_neither_a_click_nor_a_gap_at_the_seam() => Assert.All([.. Music, Hum], name =>
    {
        const int Side = Rate / 100;
        float[] before = Clips[name][^Side..], after = Clips[name][..Side];

        // The last two samples are extended in a straight line: after 0.010 and 0.012, the loop
        // has to start within 0.001 of 0.014.
        Assert.InRange(Math.Abs(after[0] - (2 * before[^1] - before[^2])), 0, 0.001);
        // The quieter side decides, so silence on either side of the seam fails.
        Assert.InRange(Math.Min(Peak(before), Peak(after)), 0.002, 1);
    });

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    static double Loudness(float[] samples)
    {
        // Windows of ten chunks start at each hundredth of a second. A constant 0.1 has a mean
        // square of 0.01, which gives -20.
        var hundredths = samples.Chunk(Rate / 100).Select(chunk => chunk.Sum(sample => sample * sample)).ToList();
        return 10 * Math.Log10(hundredths.Select((_, start) => hundredths.Skip(start).Take(10).Sum()).Max() / (Rate / 10));
    }

    static float[] Decode(string name)
    {
        using var reader = new VorbisReader(Path.Combine(AppContext.BaseDirectory, "resources", $"{name}.ogg"));
        Assert.Equal((1, Rate), (reader.Channels, reader.SampleRate));
        var samples = new float[reader.TotalSamples];
        // A short read would leave zeros at the end, which would pass for silence.
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        return samples;
    }
}
