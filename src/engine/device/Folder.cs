using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>What the file classes of the platform cannot do with a folder.</summary>
static partial class Folder
{
    const string SystemLibrary = "libc";
    const int ForReading = 0;

    // Answers that mean the file system cannot flush a folder, with the same numbers on Linux and macOS.
    const int NotSupported = 22;
    const int ReadOnlyFileSystem = 30;

    /// <summary>Makes the renames in a folder last through a power cut, as flushing a file does for its content.</summary>
    /// <remarks>Where the system has no way to, or the folder cannot be opened, nothing is done.</remarks>
    /// <exception cref="IOException">The disk failed to take the folder.</exception>
    public static void Flush(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        var folder = Open(path, ForReading);
        if (folder < 0)
            return;
        try
        {
            if (Sync(folder) != 0 && Marshal.GetLastPInvokeError() is var error and not (NotSupported or ReadOnlyFileSystem))
                throw new IOException($"The folder '{path}' could not be flushed to the disk (error {error}).");
        }
        finally
        {
            _ = Close(folder);
        }
    }

    [LibraryImport(SystemLibrary, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport(SystemLibrary, EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport(SystemLibrary, EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
