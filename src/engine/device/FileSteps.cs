namespace Vorn.Engine;

/// <summary>The steps by which <see cref="AtomicFile"/> puts a finished draft in its file's place and makes that last, so
/// that a test can make either of them fail.</summary>
public class FileSteps
{
    public static FileSteps Default { get; } = new();

    /// <summary>Moves a draft onto its file, replacing it.</summary>
    public virtual void Rename(string draft, string path) => File.Move(draft, path, overwrite: true);

    /// <inheritdoc cref="Folder.Flush"/>
    public virtual void FlushFolder(string folder) => Folder.Flush(folder);
}
