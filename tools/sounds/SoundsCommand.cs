using System.Diagnostics;

namespace Vorn.Tools.Sounds;

/// <summary>Synthesises every sound of the app and writes it under resources/ as Ogg Vorbis.</summary>
public static class SoundsCommand
{
    // Music is most of the bytes. Effects need the finer coding for their sudden starts and for the seam of the hum.
    const int MusicQuality = 2, EffectQuality = 7;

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

    /// <returns>Whether the file was written. An encoder that could not write it has said why.</returns>
    static bool Encoded(string path, Sound sound, int quality)
    {
        string[] arguments = [.. EncoderOptions, $"--quality={quality}", "-o", path, "-"];
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
            using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
            {
                foreach (var sample in sound.Samples)
                    input.Write((short)Math.Round(sample * short.MaxValue));
            }
            encoder.WaitForExit();
            return encoder.ExitCode == 0;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // An encoder that cannot open its file stops reading what it is given.
            return false;
        }
    }
}
