namespace Vorn.Tests;

/// <summary>A disk that can be made to refuse every save and delete of programs and drawings, or to fail halfway.</summary>
public sealed class FallibleDisk : Disk
{
    public bool IsReadOnly { get; set; }

    /// <summary>The ending of the files that nothing can replace, so that a save of several files fails after the first.</summary>
    public string? StuckEnding { get; set; }

    public override void Write(params ReadOnlySpan<(string Path, string Text)> files)
    {
        Check();
        base.Write(files);
    }

    public override void Delete(string path)
    {
        Check();
        base.Delete(path);
    }

    protected override void Rename(string from, string to)
    {
        if (StuckEnding is { } ending && to.EndsWith(ending, StringComparison.Ordinal))
            throw new IOException($"'{to}' cannot be replaced.");
        base.Rename(from, to);
    }

    void Check()
    {
        if (IsReadOnly)
            throw new IOException("The disk is read-only.");
    }
}
