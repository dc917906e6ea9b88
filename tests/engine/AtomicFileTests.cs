namespace Vorn.Tests.Engine;

public sealed class AtomicFileTests
{
    [Fact]
    public void A_failed_write_replaces_nothing_and_leaves_no_draft()
    {
        using var folder = new TemporaryFolder();
        var kept = Path.Combine(folder.Path, "kept.json");
        AtomicFile.Write(kept, "old");

        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAll((kept, "new"), (Path.Combine(folder.Path, "no", "such"), "new")));

        Assert.Equal("old", File.ReadAllText(kept));
        Assert.Equal([kept], Directory.GetFiles(folder.Path));
    }

    /// <param name="failingRename">Which rename fails: the journal's, the first file's or the second's.</param>
    [Theory]
    [InlineData(0, "old")]
    [InlineData(1, "new")]
    [InlineData(2, "new")]
    public void A_pair_whose_rename_failed_is_whole_once_recovered(int failingRename, string content)
    {
        using var folder = new TemporaryFolder();
        string[] pair = [Path.Combine(folder.Path, "a.draw"), Path.Combine(folder.Path, "a.json")];
        AtomicFile.WriteAll((pair[0], "old"), (pair[1], "old"));
        var renames = 0;

        Assert.Throws<IOException>(() => AtomicFile.WriteAll(FailingRename, (pair[0], "new"), (pair[1], "new")));
        AtomicFile.Recover(folder.Path);

        Assert.Equal([content, content], pair.Select(File.ReadAllText));
        Assert.Equal(pair, Directory.GetFiles(folder.Path).Order());

        void FailingRename(string from, string to)
        {
            if (renames++ == failingRename)
                throw new IOException("The disk failed.");
            File.Move(from, to, overwrite: true);
        }
    }
}
