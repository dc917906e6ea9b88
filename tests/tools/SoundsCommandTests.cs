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

    /// <returns>The exit code, and what was said on the console's errors.</returns>
    static (int, string) WithEncoder(string folder, Func<int> run)
    {
        var encoder = Path.Combine(folder, "oggenc");
        File.WriteAllText(encoder, Encoder);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(encoder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var (path, console) = (Environment.GetEnvironmentVariable("PATH"), Console.Error);
        using var errors = new StringWriter();
        Environment.SetEnvironmentVariable("PATH", $"{folder}:{path}");
        Console.SetError(errors);
        try
        {
            return (run(), errors.ToString());
        }
        finally
        {
            Console.SetError(console);
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }
}
