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
}
