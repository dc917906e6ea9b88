using System.Text.RegularExpressions;
using Vorn.Tools.Shapes;

namespace Vorn.Tests.Tools;

public sealed class ShapesCommandTests
{
    /// <param name="link">A link that the fixture puts in place of a file or folder, for a fault of the disk.</param>
    /// <param name="named">The path that the line names, below the fixture's folder unless it is absolute.</param>
    [Theory]
    [InlineData("pseudo/kite.txt", "nowhere.txt", "pseudo/kite.txt")]
    [InlineData("shapes", "/proc", "shapes/kite.json")]
    public void A_shape_that_cannot_be_read_or_written_is_named_in_one_line_and_the_old_one_stays(
        string link, string target, string named)
    {
        using var folder = new TemporaryFolder();
        var (sources, shapes) = (Path.Combine(folder.Path, "pseudo"), Path.Combine(folder.Path, "shapes"));
        Directory.CreateDirectory(sources);
        Directory.CreateDirectory(shapes);
        File.WriteAllText(Path.Combine(shapes, "kite.json"), "old");
        var place = Path.Combine(folder.Path, link);
        if (Directory.Exists(place))
            Directory.Delete(place, recursive: true);
        File.CreateSymbolicLink(place, target);
        if (!File.Exists(Path.Combine(sources, "kite.txt")))
            File.WriteAllLines(Path.Combine(sources, "kite.txt"), ["F 20", "R 90"]);
        var before = Files(folder.Path);

        var (code, errors) = ConsoleErrors.Of(() => ShapesCommand.Run(sources, shapes));

        Assert.Equal(1, code);
        Assert.Matches($"^./dev.sh shapes: [^\n]*'{Regex.Escape(Path.Combine(folder.Path, named))}[.'][^\n]*\n$", errors);
        Assert.Equal(before, Files(folder.Path));
    }

    /// <param name="link">What stands where a draft of the shape once went: a file of the user's, or a link to one or to
    /// a device.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("../notes.txt")]
    [InlineData("/dev/full")]
    public void A_shape_is_drafted_in_a_new_file_of_its_own_and_leaves_what_stands_at_another_name(string? link)
    {
        using var folder = new TemporaryFolder();
        var (sources, shapes) = (Path.Combine(folder.Path, "pseudo"), Path.Combine(folder.Path, "shapes"));
        Directory.CreateDirectory(sources);
        Directory.CreateDirectory(shapes);
        File.WriteAllLines(Path.Combine(sources, "kite.txt"), ["F 20", "R 90"]);
        File.WriteAllText(Path.Combine(shapes, "kite.json"), "old");
        File.WriteAllText(Path.Combine(folder.Path, "notes.txt"), "notes");
        var beside = Path.Combine(shapes, "kite.json.tmp");
        if (link is null)
            File.WriteAllText(beside, "mine");
        else
            File.CreateSymbolicLink(beside, link);
        var before = Files(folder.Path);

        Assert.Equal((0, ""), ConsoleErrors.Of(() => ShapesCommand.Run(sources, shapes)));
        Assert.StartsWith("{", File.ReadAllText(Path.Combine(shapes, "kite.json")), StringComparison.Ordinal);
        Assert.Equal(link, new FileInfo(beside).LinkTarget);
        Assert.Equal(["kite.json", "kite.json.tmp"], Directory.GetFileSystemEntries(shapes).Select(Path.GetFileName).Order());
        Assert.Equal(before.Where(file => !file.Key.EndsWith("kite.json", StringComparison.Ordinal)),
            Files(folder.Path).Where(file => !file.Key.EndsWith("kite.json", StringComparison.Ordinal)));
    }

    /// <param name="changed">Whether the shape is another than the one written before, which leaves its file as it is.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shape_removes_the_draft_that_a_kill_cut_off_and_leaves_what_the_tools_did_not_make_or_still_write(
        bool changed)
    {
        using var folder = new TemporaryFolder();
        var (sources, shapes) = (Path.Combine(folder.Path, "pseudo"), Path.Combine(folder.Path, "shapes"));
        var kite = Path.Combine(shapes, "kite.json");
        Directory.CreateDirectory(sources);
        File.WriteAllLines(Path.Combine(sources, "kite.txt"), ["F 20", "R 90"]);
        Assert.Equal((0, ""), ConsoleErrors.Of(() => ShapesCommand.Run(sources, shapes)));
        if (changed)
            File.WriteAllText(kite, "old");
        using var leftovers = new Leftovers(kite);

        Assert.Equal((0, ""), ConsoleErrors.Of(() => ShapesCommand.Run(sources, shapes)));
        Assert.StartsWith("{", File.ReadAllText(kite), StringComparison.Ordinal);
        Assert.Equal(leftovers.Staying, Leftovers.Beside(kite));
    }

    /// <summary>What each file below a folder holds, leaving out links, which may lead to a device.</summary>
    static Dictionary<string, string> Files(string folder) => Directory
        .EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint })
        .ToDictionary(file => file, File.ReadAllText);
}
