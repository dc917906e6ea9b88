using System.Text.Json;

namespace Vorn;

/// <summary>The only way the child's files are changed, so that a test can put a failing disk in its place.</summary>
public class Disk : FileSteps
{
    static readonly PerRun<State> state = new(() => new State());

    public static Disk Current
    {
        get => state.Value.Current;
        set => state.Value.Current = value;
    }

    /// <summary>Whether an error comes from a missing, damaged or inaccessible file rather than from a bug.</summary>
    public static bool IsFileFault(Exception error) =>
        error is IOException or UnauthorizedAccessException or JsonException or ArgumentException;

    /// <summary>Replaces all the files, making their folders as needed, or none of them.</summary>
    public virtual void Write(params ReadOnlySpan<(string Path, string Text)> files)
    {
        foreach (var (path, _) in files)
            MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        AtomicFile.WriteAll(this, files);
    }

    /// <inheritdoc cref="AtomicFile.Delete"/>
    public virtual void Delete(string path) => AtomicFile.Delete(path, this);

    /// <inheritdoc cref="AtomicFile.Recover(string, FileSteps)"/>
    public void Recover(string folder) => AtomicFile.Recover(folder, this);

    /// <inheritdoc cref="AtomicFile.Recover(string, FileSteps, Func{string, bool})"/>
    public void Recover(string folder, Func<string, bool> isAmong) => AtomicFile.Recover(folder, this, isAmong);

    /// <inheritdoc cref="AtomicFile.EndReplacements"/>
    public void EndReplacements(string folder, Func<string, bool> isAmong) => AtomicFile.EndReplacements(folder, this, isAmong);

    /// <summary>The disk of this run of the app.</summary>
    sealed class State
    {
        public Disk Current { get; set; } = new();
    }
}
