using System.Text.RegularExpressions;
using Vorn.Tools.Sounds;

namespace Vorn.Tests.Tools;

public sealed class SoundsCommandTests
{
    /// <summary>Writes what it is given, as it is, to the file after -o, and fails as the encoder does on one that it
    /// cannot open: before it reads anything. It says nothing of it, unlike the encoder.</summary>
    const string Encoder = """
        #!/bin/sh
        while [ "$1" != -o ]; do shift; done
        exec 2>/dev/null
        exec cat > "$2"
        """;

    /// <param name="inTheWay">A folder where a sound goes, or a file where its folder goes.</param>
    [Theory]
    [InlineData("sfx/click.ogg", "sfx/click.ogg")]
    [InlineData("sfx", "sfx/click.ogg")]
    public void A_sound_that_cannot_be_written_is_named_in_one_line(string inTheWay, string named)
    {
        using var folder = new TemporaryFolder();
        var resources = Directory.CreateDirectory(Path.Combine(folder.Path, "resources")).FullName;
        if (inTheWay.EndsWith(".ogg", StringComparison.Ordinal))
            Directory.CreateDirectory(Path.Combine(resources, inTheWay));
        else
            File.WriteAllText(Path.Combine(resources, inTheWay), "");

        var (code, errors) = WithEncoder(folder.Path, () => SoundsCommand.Run(resources));

        Assert.Equal((1, $"./dev.sh sounds: cannot write the file \"{Path.Combine(resources, named)}\".\n"), (code, errors));
    }

    /// <param name="writes">What the encoder writes to the file after -o, which is "$2", and it exits 0 as the
    /// encoder does even where it could not write all of it.</param>
    [Theory]
    [InlineData("cat > \"$2\"")]
    [InlineData("head -c 4000 {0} > \"$2\"; cat > /dev/null")]
    public void A_sound_that_the_encoder_does_not_write_whole_is_named_in_one_line_and_the_old_one_stays(string writes)
    {
        using var folder = new TemporaryFolder();
        var resources = Path.Combine(folder.Path, "resources");
        var committed = Path.Combine(AppContext.BaseDirectory, "resources", "sfx");
        Directory.CreateDirectory(Path.Combine(resources, "sfx"));
        foreach (var sound in Directory.GetFiles(committed))
            File.Copy(sound, Path.Combine(resources, "sfx", Path.GetFileName(sound)));
        var encoder = $"#!/bin/sh\nwhile [ \"$1\" != -o ]; do shift; done\n{string.Format(null, writes, Path.Combine(committed, "click.ogg"))}\n";

        var (code, errors) = WithEncoder(folder.Path, () => SoundsCommand.Run(resources), encoder);

        Assert.Equal(1, code);
        Assert.Matches($"^./dev.sh sounds: cannot write the file \"{Regex.Escape(resources)}/sfx/[a-z_0-9]+\\.ogg\"\\.\n$", errors);
        Assert.Equal(Contents(committed), Contents(Path.Combine(resources, "sfx")));
    }

    static IEnumerable<(string Name, string Bytes)> Contents(string folder) => Directory.GetFiles(folder).Order()
        .Select(file => (Path.GetFileName(file), Convert.ToBase64String(File.ReadAllBytes(file))));

    /// <returns>The exit code, and what was said on the console's errors.</returns>
    static (int, string) WithEncoder(string folder, Func<int> run, string script = Encoder)
    {
        var encoder = Path.Combine(folder, "oggenc");
        File.WriteAllText(encoder, script);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(encoder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var path = Environment.GetEnvironmentVariable("PATH");
        Environment.SetEnvironmentVariable("PATH", $"{folder}:{path}");
        try
        {
            return ConsoleErrors.Of(run);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }
}
