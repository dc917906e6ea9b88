using System.Text.RegularExpressions;
using Vorn.Tools.Sounds;

namespace Vorn.Tests.Tools;

public sealed class SoundsCommandTests
{
    /// <summary>Takes its output, as the encoder does, from the file after -o, where "-" is its standard output.</summary>
    const string Output = """
        #!/bin/sh
        while [ "$1" != -o ]; do shift; done
        [ "$2" = - ] || exec > "$2"

        """;

    /// <summary>Writes what it is given, as it is, and fails as the encoder does on an output that it cannot open:
    /// before it reads anything. It says nothing of it, unlike the encoder.</summary>
    const string Encoder = Output + """
        exec 2>/dev/null
        exec cat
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

    /// <param name="writes">What the encoder writes, and it exits 0 as the encoder does even where it could not write
    /// all of it.</param>
    [Theory]
    [InlineData("cat")]
    [InlineData("head -c 4000 {0}; cat > /dev/null")]
    public void A_sound_that_the_encoder_does_not_write_whole_is_named_in_one_line_and_the_old_one_stays(string writes)
    {
        using var folder = new TemporaryFolder();
        var resources = Path.Combine(folder.Path, "resources");
        var committed = Path.Combine(AppContext.BaseDirectory, "resources", "sfx");
        Directory.CreateDirectory(Path.Combine(resources, "sfx"));
        foreach (var sound in Directory.GetFiles(committed))
            File.Copy(sound, Path.Combine(resources, "sfx", Path.GetFileName(sound)));
        var encoder = Output + string.Format(null, writes, Path.Combine(committed, "click.ogg")) + "\n";

        var (code, errors) = WithEncoder(folder.Path, () => SoundsCommand.Run(resources), encoder);

        Assert.Equal(1, code);
        Assert.Matches($"^./dev.sh sounds: cannot write the file \"{Regex.Escape(resources)}/sfx/[a-z_0-9]+\\.ogg\"\\.\n$", errors);
        Assert.Equal(Contents(committed), Contents(Path.Combine(resources, "sfx")));
    }

    /// <param name="link">What stands where a draft of each sound once went: a file of the user's, or a link to one.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("../notes.txt")]
    public void A_sound_is_drafted_in_a_new_file_of_its_own_and_leaves_what_stands_at_another_name(string? link)
    {
        using var folder = new TemporaryFolder();
        var resources = Path.Combine(folder.Path, "resources");
        var (committed, sfx) = (Path.Combine(AppContext.BaseDirectory, "resources", "sfx"), Path.Combine(resources, "sfx"));
        var notes = Path.Combine(resources, "notes.txt");
        Directory.CreateDirectory(sfx);
        File.WriteAllText(notes, "notes");
        foreach (var sound in Directory.GetFiles(committed).Select(Path.GetFileName))
        {
            File.Copy(Path.Combine(committed, sound!), Path.Combine(sfx, sound!));
            if (link is null)
                File.WriteAllText(Path.Combine(sfx, sound + ".tmp"), "mine");
            else
                File.CreateSymbolicLink(Path.Combine(sfx, sound + ".tmp"), link);
        }
        var before = Contents(sfx).ToList();

        // The first sound that it encodes is not whole, and is left out.
        var (code, _) = WithEncoder(folder.Path, () => SoundsCommand.Run(resources), Output + "cat\n");

        Assert.Equal(1, code);
        Assert.Equal(before, Contents(sfx));
        Assert.Equal("notes", File.ReadAllText(notes));
        Assert.All(Directory.GetFiles(sfx, "*.tmp"), draft => Assert.Equal(link, new FileInfo(draft).LinkTarget));
    }

    [Fact]
    public void A_sound_removes_the_draft_that_a_kill_cut_off_and_leaves_what_the_tools_did_not_make_or_still_write()
    {
        using var folder = new TemporaryFolder();
        var resources = Path.Combine(folder.Path, "resources");
        // The first sound that it encodes, which is not whole, and is left out.
        var click = Path.Combine(resources, "sfx", "click.ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(click)!);
        using var leftovers = new Leftovers(click);

        var (code, _) = WithEncoder(folder.Path, () => SoundsCommand.Run(resources), Output + "cat\n");

        Assert.Equal(1, code);
        Assert.Equal(leftovers.Staying, Leftovers.Beside(click));
    }

    static IEnumerable<(string Name, string Bytes)> Contents(string folder) => Directory.GetFiles(folder).Order()
        .Select(file => (Path.GetFileName(file), Convert.ToBase64String(File.ReadAllBytes(file))));

    /// <returns>The exit code, and what was said on the console's errors.</returns>
    static (int, string) WithEncoder(string folder, Func<int> run, string script = Encoder) =>
        StandIn.For("oggenc", script, folder, run);
}
