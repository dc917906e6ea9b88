namespace Vorn.Engine;

/// <summary>Every step by which <see cref="AtomicFile"/> changes the disk, so that a test can make any of them fail, or
/// end the app there.</summary>
public class FileSteps
{
    public static FileSteps Default { get; } = new();

    /// <summary>Makes a folder, with any that it lies in, if it is not there.</summary>
    public virtual void MakeFolder(string folder) => Directory.CreateDirectory(folder);

    /// <summary>Writes a draft whole in a file made new, which fails where anything has its name, and so never writes
    /// through a link. What a kill or a failed write left there must be removed first.</summary>
    public virtual void WriteDraft(string draft, string text)
    {
        using var writer = new StreamWriter(new FileStream(draft, FileMode.CreateNew, FileAccess.Write));
        writer.Write(text);
    }

    /// <summary>Makes the content of a file last through a power cut.</summary>
    public virtual void FlushFile(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Write);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Moves a draft onto its file, replacing it.</summary>
    public virtual void Rename(string draft, string path) => File.Move(draft, path, overwrite: true);

    /// <summary>Removes a file, if it is there.</summary>
    public virtual void Remove(string path) => File.Delete(path);

    /// <inheritdoc cref="Folder.Flush"/>
    public virtual void FlushFolder(string folder) => Folder.Flush(folder);
}
