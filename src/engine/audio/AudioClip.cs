using NVorbis;

namespace Vorn.Engine;

/// <summary>A mono Ogg Vorbis sound. It is decoded by the mixer as it plays, so that loading it costs a frame nothing.</summary>
public sealed class AudioClip : IResource<AudioClip>
{
    const int DecodeBlock = 2048;

    readonly Lazy<VorbisReader> reader;
    readonly Lazy<int> sampleCount;
    short[]? samples;
    int decoded;

    AudioClip(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        reader = new(() => new VorbisReader(new MemoryStream(File.ReadAllBytes(path))));
        sampleCount = new(() => reader.Value is { Channels: 1, SampleRate: Mixer.SampleRate } mono
            ? (int)mono.TotalSamples
            : throw new InvalidDataException($"Audio clip <{Name}> is not mono at {Mixer.SampleRate} Hz."));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)sampleCount.Value / Mixer.SampleRate;

    public static IEnumerable<AudioClip> ReadFolder(string folder) =>
        Resources.FilesIn(folder, "*.ogg").Select(file => new AudioClip(file));

    /// <summary>Up to so many samples from a position on; none at the clip's end. For the mixing thread only.</summary>
    internal ReadOnlySpan<short> Read(int position, int count)
    {
        samples ??= new short[sampleCount.Value];
        var end = Math.Min(position + count, samples.Length);

        Span<float> block = stackalloc float[DecodeBlock];
        while (decoded < end && reader.Value.ReadSamples(block) is > 0 and var read)
        {
            foreach (var sample in block[..Math.Min(read, samples.Length - decoded)])
                samples[decoded++] = (short)(sample * short.MaxValue);
        }
        return samples.AsSpan(position..end);
    }
}
