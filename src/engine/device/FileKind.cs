using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>What kind of file a path leads to, which .NET does not say.</summary>
public static partial class FileKind
{
    /// <summary>AT_FDCWD: a relative path starts from the working folder.</summary>
    const int WorkingFolder = -100;

    /// <summary>STATX_TYPE: only the kind of the file is wanted.</summary>
    const uint TypeWanted = 1;

    /// <summary>The size of struct statx, and the place of its mode, which are the same on every architecture.</summary>
    const int StatusSize = 256, ModeAt = 28;

    const int KindBits = 0xF000, Pipe = 0x1000, CharacterDevice = 0x2000, BlockDevice = 0x6000;

    /// <summary>Whether a path leads to a device, such as /dev/full, or to a pipe: a file without a length, which has
    /// nothing to be put in its place and whose reading might never end.</summary>
    /// <remarks>The path is asked as it is given, since the system follows its links itself, even one that leads to no
    /// name, as /dev/stdout does to a pipe. Only Linux is asked. Elsewhere, and where nothing is there, it is false.</remarks>
    public static bool IsDeviceOrPipe(string path)
    {
        var status = new byte[StatusSize];
        if (!OperatingSystem.IsLinux() || Status(WorkingFolder, path, 0, TypeWanted, status) != 0)
            return false;
        return (BitConverter.ToUInt16(status, ModeAt) & KindBits) is Pipe or CharacterDevice or BlockDevice;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, [Out] byte[] status);
}
