namespace Vorn.Engine;

/// <summary>The step by which <see cref="AtomicFile"/> puts a finished draft in its file's place, so that a test can make
/// it fail.</summary>
public class FileSteps
{
    public static FileSteps Default { get; } = new();

    /// <summary>Moves a draft onto its file, replacing it.</summary>
    public virtual void Rename(string draft, string path) => File.Move(draft, path, overwrite: true);
}
