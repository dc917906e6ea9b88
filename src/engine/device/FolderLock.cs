using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Vorn.Engine;

/// <summary>Keeps every other copy of the app, and every other thread, out of the stored files of a folder while one
/// changes them or reads several that belong together.</summary>
/// <remarks>
/// The system holds the lock for the process and drops it when the process ends, however it ends, so that a copy that
/// was killed holds up no other. On Linux and macOS the folder itself is locked and gains no file; elsewhere the lock is
/// held on the file <c>.lock</c>, which no listing takes for a program, a draft or a journal. Nothing is done in a folder
/// that cannot be locked, since another copy might be changing it.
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

    /// <param name="folder">Null for a lock that the thread held already, which lets go of nothing.</param>
    FolderLock(string? folder, Action? release) => (this.folder, this.release) = (folder, release);

    /// <exception cref="IOException">The folder is not there or cannot be locked, or another copy has held it for
    /// longer than it should.</exception>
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

    /// <returns>What lets go of the lock.</returns>
    static Action Wait(string folder)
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
    static bool TryHold(string folder, [NotNullWhen(true)] out Action? release)
    {
        release = null;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            if (!Folder.TryLock(folder, out var descriptor))
                return false;
            release = () => Folder.Unlock(descriptor);
            return true;
        }

        try
        {
            var file = Path.Combine(folder, LockFile);
            release = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None).Dispose;
            return true;
        }
        catch (IOException error) when (error is not (DirectoryNotFoundException or PathTooLongException))
        {
            // Another holds the file open without sharing it.
            return false;
        }
    }
}
