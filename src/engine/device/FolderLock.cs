using System.Diagnostics;

namespace Vorn.Engine;

/// <summary>Keeps every other copy of the app, and every other thread, out of the stored files of a folder while one
/// changes them or reads several that belong together.</summary>
/// <remarks>
/// The system holds the lock for the process and drops it when the process ends, however it ends, so that a copy that
/// was killed holds up no other. On Linux and macOS the folder itself is locked and gains no file; elsewhere the lock is
/// held on the file <c>.lock</c>, which no listing takes for a program, a draft or a journal. A folder that cannot be
/// opened or locked is worked on without the lock, as it was before there was one.
/// A thread that holds the lock of a folder may take it again, and must let go of it itself.
/// </remarks>
sealed class FolderLock : IDisposable
{
    const string LockFile = ".lock";

    /// <summary>How long to wait for another copy to be done with the folder, which a save is in milliseconds.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [ThreadStatic]
    static HashSet<string>? held;

    readonly string? folder;
    readonly Action? release;

    FolderLock(string? folder, Action? release) => (this.folder, this.release) = (folder, release);

    /// <exception cref="IOException">Another copy has held the folder for longer than it should.</exception>
    public static FolderLock Take(string folder)
    {
        var key = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        held ??= new(StringComparer.Ordinal);
        if (!held.Add(key))
            return new(null, null);
        try
        {
            return new(key, Wait(key));
        }
        catch
        {
            held.Remove(key);
            throw;
        }
    }

    public void Dispose()
    {
        if (folder is null)
            return;
        release?.Invoke();
        held!.Remove(folder);
    }

    /// <returns>What lets go of the lock, or null if the folder is worked on without one.</returns>
    static Action? Wait(string folder)
    {
        var waited = Stopwatch.StartNew();
        Action? release;
        while (!TryHold(folder, out release))
        {
            if (waited.Elapsed > Patience)
                throw new IOException($"Another copy of the app has kept '{folder}' busy for {Patience.TotalSeconds} s.");
            Thread.Sleep(1);
        }
        return release;
    }

    /// <returns>False while another holds the lock.</returns>
    static bool TryHold(string folder, out Action? release)
    {
        release = null;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            if (!Folder.TryLock(folder, out var descriptor))
                return false;
            if (descriptor >= 0)
                release = () => Folder.Unlock(descriptor);
            return true;
        }

        try
        {
            var file = Path.Combine(folder, LockFile);
            release = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None).Dispose;
            return true;
        }
        catch (Exception error) when (error is DirectoryNotFoundException or UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
