namespace Vorn.Engine;

/// <summary>The steps by which <see cref="AtomicFile"/> puts a finished draft in its file's place, makes that last and
/// removes a file, so that a test can make any of them fail.</summary>
public class FileSteps
{
    public static FileSteps Default { get; } = new();

    /// <summary>Moves a draft onto its file, replacing it.</summary>
    public virtual void Rename(string draft, string path) => File.Move(draft, path, overwrite: true);

    /// <summary>Removes a file, if it is there.</summary>
    public virtual void Remove(string path) => File.Delete(path);

    /// <inheritdoc cref="Folder.Flush"/>
    public virtual void FlushFolder(string folder) => Folder.Flush(folder);
}
