/*
 * Declares the native functions that IOSBluetoothPlugin calls, while the LibraryImport source
 * generator writes the method bodies that convert arguments and results. No entry point is named,
 * so each method name must equal the exported native symbol, and renaming one breaks the call.
 * Strings cross as null-terminated UTF-8 and booleans as a single byte.
 */
using System.Runtime.InteropServices;

namespace Bluetooth.IOSPlugin;

/// <summary>The functions of the iOS plugin.</summary>
static partial class NativePlugin
{
    /// <summary>
    /// Not a file name: it tells the runtime to look for the symbols in the app's own executable,
    /// into which the plugin is linked.
    /// </summary>
    const string Library = "__Internal";

    [LibraryImport(Library)]
    public static partial void InitializeBluetooth();

    /// <summary>
    /// The generator rejects a bool without explicit marshalling. I1 matches the one-byte bool of
    /// C, whereas the four-byte Windows BOOL would not.
    /// </summary>
    [LibraryImport(Library)]
    public static partial void ScanLeDevice([MarshalAs(UnmanagedType.I1)] bool enable);

    [LibraryImport(Library)]
    public static partial int GetBleDeviceCount();

    /// <summary>
    /// The returned text is copied into a managed string and the native buffer is then freed, so
    /// the native side must return memory from malloc that it no longer uses, not a literal or a
    /// shared buffer. A null pointer becomes null.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial string? GetBleDeviceName(int position);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial string GetBleDeviceAddress(int position);

    /// <summary>
    /// The UTF-8 copy of an argument lives only for the duration of the call, so native code that
    /// needs the address later must copy it.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I1)]
    public static partial bool ConnectBleDevice(string address);

    [LibraryImport(Library)]
    public static partial void DisconnectBleDevice();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial string GetGattServiceUuid();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial string GetGattCharacteristicUuid(string serviceUuid);

    /// <summary>
    /// The result and the flag are marshalled separately, so each needs its own I1. A result read
    /// as four bytes could take stray upper bytes for true.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I1)]
    public static partial bool SetNotification(
        string serviceUuid, string characteristicUuid, [MarshalAs(UnmanagedType.I1)] bool enabled);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I1)]
    public static partial bool SetIndication(
        string serviceUuid, string characteristicUuid, [MarshalAs(UnmanagedType.I1)] bool enabled);

    /// <summary>
    /// Since the text ends at the first null character on the native side, data must not contain
    /// one.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I1)]
    public static partial bool WriteCommand(string serviceUuid, string characteristicUuid, string data);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I1)]
    public static partial bool WriteRequest(string serviceUuid, string characteristicUuid, string data);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void PluginLog(string tag, string message);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void ShowToast(string message, int length);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void ShowAlert(string title, string message);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial string GetPluginVersion();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetObjectName(string name);
}
