using System.Diagnostics;

namespace Vorn.Tools.Sounds;

/// <summary>Synthesises every sound of the app and writes it under resources/ as Ogg Vorbis.</summary>
static class SoundsCommand
{
    // Music is most of the bytes. Effects need the finer coding for their sudden starts and for the seam of the hum.
    const int MusicQuality = 2, EffectQuality = 7;

    // A fixed serial number makes the same samples give the same bytes.
    static readonly string[] EncoderOptions = ["-Q", "--raw", "--raw-chan=1", $"--raw-rate={Sound.Rate}", "--serial=1"];

    public static int Run()
    {
        foreach (var (name, sound) in Effects.All())
            Write($"sfx/{name}", sound, EffectQuality);
        foreach (var (name, song) in Music.All())
            Write($"music/{name}", song.Render(), MusicQuality);
        Write("device/tick", Effects.Tick(), EffectQuality);
        return 0;
    }

    static void Write(string name, Sound sound, int quality)
    {
        var path = SourceTree.PathOf($"resources/{name}.ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        string[] arguments = [.. EncoderOptions, $"--quality={quality}", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var sample in sound.Samples)
                input.Write((short)Math.Round(sample * short.MaxValue));
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");

        Console.WriteLine($"{name,-24} {(double)sound.Samples.Length / Sound.Rate,6:F2} s {new FileInfo(path).Length,8} bytes");
    }
}
