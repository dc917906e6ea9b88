using System.Diagnostics;
using NVorbis;
using Vorn.Tests;

namespace Vorn.Tools.Sounds;

/// <summary>Synthesises every sound of the app and writes it under resources/ as Ogg Vorbis.</summary>
public static class SoundsCommand
{
    // Music is most of the bytes. Effects need the finer coding for their sudden starts and for the seam of the hum.
    const int MusicQuality = 2, EffectQuality = 7;

    const int DecodeBlock = 4096;

    // A fixed serial number makes the same samples give the same bytes.
    static readonly string[] EncoderOptions = ["-Q", "--raw", "--raw-chan=1", $"--raw-rate={Sound.Rate}", "--serial=1"];

    static readonly Refusal Refusal = new("sounds");

    public static int Run() => Run(SourceTree.PathOf("resources"));

    /// <param name="resources">The folder that the sounds are written under.</param>
    public static int Run(string resources)
    {
        foreach (var (name, sound, quality) in Sounds())
        {
            var path = Path.Combine(resources, $"{name}.ogg");
            if (!Encoded(path, sound, quality))
                return Refusal.Fail($"cannot write the file \"{path}\".");
            Console.WriteLine($"{name,-24} {(double)sound.Samples.Length / Sound.Rate,6:F2} s {new FileInfo(path).Length,8} bytes");
        }
        return 0;
    }

    static IEnumerable<(string Name, Sound Sound, int Quality)> Sounds()
    {
        foreach (var (name, sound) in Effects.All())
            yield return ($"sfx/{name}", sound, EffectQuality);
        foreach (var (name, song) in Music.All())
            yield return ($"music/{name}", song.Render(), MusicQuality);
        yield return ("device/tick", Effects.Tick(), EffectQuality);
    }

    /// <summary>Encodes a sound to a draft beside its file, and puts the draft in its place once it is whole.</summary>
    /// <returns>Whether the file was written. An encoder that could not write it may have said why.</returns>
    static bool Encoded(string path, Sound sound, int quality)
    {
        // The encoder writes to the draft through its output, since it would write through whatever stood at a name.
        string[] arguments = [.. EncoderOptions, $"--quality={quality}", "-o", "-", "-"];
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var draft = new Draft(path);
            var start = new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
            using (var encoder = Process.Start(start)!)
            {
                // Fed meanwhile, as an encoder whose output is not taken stops taking what it is given.
                var feeding = Task.Run(() => Feed(encoder.StandardInput.BaseStream, sound));
                try
                {
                    encoder.StandardOutput.BaseStream.CopyTo(draft.Stream);
                    encoder.WaitForExit();
                }
                catch
                {
                    encoder.Kill();
                    throw;
                }
                finally
                {
                    feeding.Wait();
                }
                if (encoder.ExitCode != 0 || !DecodesWhole(draft.Path, sound.Samples.Length))
                    return false;
            }
            draft.PutInPlace();
            return true;
        }
        catch (Exception fault) when (Refusal.IsFault(fault))
        {
            return false;
        }
    }

    /// <summary>Gives the encoder the samples of a sound, as far as it takes them.</summary>
    static void Feed(Stream input, Sound sound)
    {
        try
        {
            using var writer = new BinaryWriter(new BufferedStream(input));
            foreach (var sample in sound.Samples)
                writer.Write((short)Math.Round(sample * short.MaxValue));
        }
        catch (IOException)
        {
            // An encoder that cannot go on stops taking them, and its exit code or what it wrote tells of it.
        }
    }

    /// <summary>Whether a file decodes, and to all the samples of its sound. The encoder exits 0 even where a full disk
    /// refused its last writes, and a file cut short lacks the last pages, whose place in the stream gives the count.</summary>
    static bool DecodesWhole(string file, int samples)
    {
        try
        {
            using var reader = new VorbisReader(file);
            var buffer = new float[DecodeBlock];
            while (reader.ReadSamples(buffer, 0, buffer.Length) > 0)
            {
            }
            return reader is { Channels: 1, SampleRate: Sound.Rate } && reader.TotalSamples == samples;
        }
        catch (Exception fault) when (fault is InvalidDataException or ArgumentException)
        {
            return false;
        }
    }
}
