namespace Vorn.Tests.Engine;

public sealed class AtomicFileTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly FallibleDisk disk = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_failed_write_replaces_nothing_and_leaves_no_draft()
    {
        var kept = Path.Combine(folder.Path, "kept.json");
        AtomicFile.Write(kept, "old");

        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAll((kept, "new"), (Path.Combine(folder.Path, "no", "such"), "new")));

        Assert.Equal("old", File.ReadAllText(kept));
        Assert.Equal([kept], Directory.GetFiles(folder.Path));
    }

    /// <param name="stuck">The file that cannot be replaced: the journal, the first of the pair or the second.</param>
    [Theory]
    [InlineData(".replacing", "old")]
    [InlineData("a.draw", "new")]
    [InlineData("a.json", "new")]
    public void A_pair_whose_rename_failed_is_whole_once_recovered(string stuck, string content)
    {
        WritePair("a", "old");
        disk.StuckEnding = stuck;

        Assert.Throws<IOException>(() => WritePair("a", "new"));
        disk.StuckEnding = null;
        AtomicFile.Recover(folder.Path, disk);

        Assert.Equal([$"a.draw={content}", $"a.json={content}"], Contents());
    }

    [Fact]
    public void A_replacement_that_cannot_be_finished_holds_up_no_other()
    {
        string[] names = ["a", "b", "c"];
        Array.ForEach(names, name => WritePair(name, "old"));
        foreach (var name in names[..2])
        {
            disk.StuckEnding = name + ".json";
            Assert.Throws<IOException>(() => WritePair(name, "new"));
        }

        disk.StuckEnding = "a.json";
        WritePair("c", "new");
        Assert.Throws<IOException>(() => AtomicFile.Recover(folder.Path, disk));
        Assert.Throws<IOException>(() => AtomicFile.Recover(folder.Path, disk, [PathOf("a.json")]));

        string[] stuck = [".a.draw.replacing=a.draw\0a.json\0", "a.draw=new", "a.json=old", "a.json.tmp=new"];
        Assert.Equal([.. stuck, "b.draw=new", "b.json=new", "c.draw=new", "c.json=new"], Contents());
        disk.StuckEnding = null;
        AtomicFile.Recover(folder.Path, disk, [PathOf("a.json")]);
        Assert.Equal(["a.draw=new", "a.json=new", "b.draw=new", "b.json=new", "c.draw=new", "c.json=new"], Contents());
    }

    [Fact]
    public void The_folder_is_flushed_once_a_journal_is_in_place_and_once_the_new_files_are()
    {
        AtomicFile.Write(PathOf("one.json"), "old");
        WritePair("a", "old");
        List<string[]> flushes = [];
        disk.Flushing = _ => flushes.Add(Contents());

        AtomicFile.WriteAll(disk, (PathOf("one.json"), "new"));
        WritePair("a", "new");

        const string Journal = ".a.draw.replacing=a.draw\0a.json\0";
        Assert.Equal<string[]>(
            [
                ["a.draw=old", "a.json=old", "one.json=new"],
                [Journal, "a.draw=old", "a.draw.tmp=new", "a.json=old", "a.json.tmp=new", "one.json=new"],
                [Journal, "a.draw=new", "a.json=new", "one.json=new"],
            ],
            flushes);
    }

    /// <param name="stuck">The file whose rename failed in a save over the pair, if any.</param>
    /// <param name="isStillStuck">Whether it still fails in the delete, which gives up a replacement that has not begun.</param>
    [Theory]
    [InlineData(null, false)]
    [InlineData("a.draw", true)]
    [InlineData("a.json", false)]
    public void A_delete_that_is_done_is_on_the_disk_and_stays_done(string? stuck, bool isStillStuck)
    {
        WritePair("a", "old");
        disk.StuckEnding = stuck;
        if (stuck is not null)
            Assert.Throws<IOException>(() => WritePair("a", "new"));
        disk.StuckEnding = isStillStuck ? stuck : null;
        string[]? flushed = null;
        disk.Flushing = _ => flushed = Contents();

        DeletePair("a");
        disk.StuckEnding = null;
        AtomicFile.Recover(folder.Path, disk);

        Assert.Equal<string[]?>([], flushed);
        Assert.Empty(Contents());
    }

    /// <param name="stuck">The file whose rename failed in a save over the pair: the first or the second.</param>
    [Theory]
    [InlineData("a.draw")]
    [InlineData("a.json")]
    public void A_delete_that_cannot_remove_a_journal_leaves_the_pair_whole_and_the_next_one_stands(string stuck)
    {
        WritePair("a", "old");
        disk.StuckEnding = stuck;
        Assert.Throws<IOException>(() => WritePair("a", "new"));
        disk.StuckEnding = null;
        disk.UndeletableEnding = ".replacing";

        // The save that failed had its journal in place, so the new files are the ones that count.
        Assert.Throws<IOException>(() => DeletePair("a"));
        disk.UndeletableEnding = null;
        AtomicFile.Recover(folder.Path, disk);
        Assert.Equal(["a.draw=new", "a.json=new"], Contents());

        DeletePair("a");
        AtomicFile.Recover(folder.Path, disk);
        Assert.Empty(Contents());
    }

    void WritePair(string name, string content) =>
        AtomicFile.WriteAll(disk, (PathOf(name + ".draw"), content), (PathOf(name + ".json"), content));

    /// <summary>Deletes the program and then the geometry, as the store deletes a drawing.</summary>
    void DeletePair(string name)
    {
        AtomicFile.Delete(PathOf(name + ".json"), disk);
        AtomicFile.Delete(PathOf(name + ".draw"), disk);
    }

    string PathOf(string name) => Path.Combine(folder.Path, name);

    /// <summary>Each file of the folder with what it holds, in the order of their names.</summary>
    string[] Contents() =>
    [
        .. Directory.GetFiles(folder.Path)
            .Order(StringComparer.Ordinal)
            .Select(file => $"{Path.GetFileName(file)}={File.ReadAllText(file)}"),
    ];
}
