namespace Vorn.Tests.Tools;

/// <summary>What earlier runs of the tools and the user may have left beside a file: a draft that a kill cut off, one
/// that a run is still writing, and a link and a file of the user's named as drafts are.</summary>
sealed class Leftovers : IDisposable
{
    readonly Draft writing;

    public Leftovers(string place)
    {
        var mine = place + ".tmp";
        File.WriteAllText(mine, "mine");
        // Named as a draft was, the draft itself gone, and leading to the user's file.
        var linked = CutOff(place);
        File.Delete(linked);
        File.CreateSymbolicLink(linked, Path.GetFileName(mine));
        writing = new Draft(place);
        writing.Stream.Write("part"u8);
        CutOff(place);
        (string Path, string? Link, string? Text)[] staying =
            [(linked, Path.GetFileName(mine), null), (writing.Path, null, "part"), (mine, null, "mine")];
        Staying = [.. staying.OrderBy(entry => entry.Path, StringComparer.Ordinal)];
    }

    /// <summary>What the next run is to leave beside the file: all but the draft that the kill cut off.</summary>
    public List<(string Path, string? Link, string? Text)> Staying { get; }

    /// <summary>What stands beside a file under names that begin with its own, as their paths, the targets of the links
    /// and what the files hold.</summary>
    public static List<(string Path, string? Link, string? Text)> Beside(string place) =>
    [
        .. Directory.GetFileSystemEntries(Path.GetDirectoryName(place)!)
            .Where(path => path.StartsWith(place + ".", StringComparison.Ordinal)).Order(StringComparer.Ordinal)
            .Select(path => new FileInfo(path).LinkTarget is { } target
                ? (path, target, null)
                : (path, (string?)null, File.ReadAllText(path))),
    ];

    public void Dispose() => writing.Dispose();

    /// <summary>A draft as a kill leaves it: part of the file written, and no run that holds it open.</summary>
    static string CutOff(string place)
    {
        var draft = new Draft(place);
        draft.Stream.Write("part"u8);
        draft.Stream.Dispose();
        return draft.Path;
    }
}
