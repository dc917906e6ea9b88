namespace Vorn.Tests;

/// <summary>A disk that can be made to refuse every save and delete of programs and drawings, or to fail halfway.</summary>
public sealed class FallibleDisk : Disk
{
    public bool IsReadOnly { get; set; }

    /// <summary>The ending of the files that nothing can replace, so that a save of several files fails after the first.</summary>
    public string? StuckEnding { get; set; }

    /// <summary>The ending of the files that cannot be removed, as on Windows while another program holds them open.</summary>
    public string? UndeletableEnding { get; set; }

    /// <summary>Called with a folder just before it is flushed, so that a test can see what a power cut would leave.</summary>
    public Action<string>? Flushing { get; set; }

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

    public override void Rename(string draft, string path)
    {
        if (StuckEnding is { } ending && path.EndsWith(ending, StringComparison.Ordinal))
            throw new IOException($"'{path}' cannot be replaced.");
        base.Rename(draft, path);
    }

    public override void Remove(string path)
    {
        if (UndeletableEnding is { } ending && path.EndsWith(ending, StringComparison.Ordinal))
            throw new IOException($"'{path}' cannot be removed.");
        base.Remove(path);
    }

    public override void FlushFolder(string folder)
    {
        Flushing?.Invoke(folder);
        base.FlushFolder(folder);
    }

    void Check()
    {
        if (IsReadOnly)
            throw new IOException("The disk is read-only.");
    }
}
