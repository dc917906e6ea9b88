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

    /// <summary>Reads a stored file. One that no child can have made is refused, since showing it would freeze the app.</summary>
    public static string Read(string path, int largestBytes)
    {
        var file = (FileInfo?)File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        if (file.Length > largestBytes)
            throw new IOException($"'{path}' is too large.");

        // A pipe or a device has no length either, and reading one might never end.
        return file.Length == 0 ? "" : File.ReadAllText(path);
    }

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

    /// <inheritdoc cref="AtomicFile.Recover(string, FileSteps, IReadOnlyCollection{string})"/>
    public void Recover(string folder, IReadOnlyCollection<string> paths) => AtomicFile.Recover(folder, this, paths);

    /// <summary>The disk of this run of the app.</summary>
    sealed class State
    {
        public Disk Current { get; set; } = new();
    }
}
