using System.Runtime.InteropServices;

namespace Vorn.Engine;

static partial class Folder
{
    const int Exclusive = 2;
    const int AtOnce = 4;
    const int Interrupted = 4;
    const int NotThere = 2;

    /// <summary>The answer when another descriptor holds the lock: EWOULDBLOCK, which Linux numbers apart from macOS.</summary>
    static int HeldElsewhere => OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>O_CLOEXEC, so that a program that the app starts does not take the lock along and keep it.</summary>
    static int NotInherited => OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    /// <summary>Locks a folder against every other descriptor of it, in this process or another, without waiting.</summary>
    /// <remarks>The lock is the system's: it goes with the descriptor, which the system closes when the process ends.</remarks>
    /// <param name="descriptor">What to hand to <see cref="Unlock"/> once the lock is held.</param>
    /// <returns>False while another holds the lock.</returns>
    /// <exception cref="IOException">The folder is not there, or the system cannot open or lock it.</exception>
    public static bool TryLock(string path, out int descriptor)
    {
        descriptor = Open(path, ForReading | NotInherited);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == NotThere
                ? new DirectoryNotFoundException($"The folder '{path}' is not there.")
                : new IOException($"The folder '{path}' cannot be opened to be locked (error {error}).");
        }
        if (Lock(descriptor, Exclusive | AtOnce) == 0)
            return true;

        var refusal = Marshal.GetLastPInvokeError();
        _ = Close(descriptor);
        descriptor = -1;
        return refusal != HeldElsewhere && refusal != Interrupted
            ? throw new IOException($"The folder '{path}' cannot be locked (error {refusal}).")
            : false;
    }

    public static void Unlock(int descriptor) => _ = Close(descriptor);

    [LibraryImport(SystemLibrary, EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}
