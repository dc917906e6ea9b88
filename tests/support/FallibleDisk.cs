namespace Vorn.Tests;

/// <summary>A disk that can be made to refuse every save and delete of programs and drawings.</summary>
public sealed class FallibleDisk : Disk
{
    public bool IsReadOnly { get; set; }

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

    void Check()
    {
        if (IsReadOnly)
            throw new IOException("The disk is read-only.");
    }
}
