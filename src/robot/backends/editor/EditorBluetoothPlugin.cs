/*
 * Stands in for a real back-end by logging the name of the called member and returning a fixed
 * result that means nothing was found or done. Members without a result go straight to Note, and
 * the others pass their result through Answer, which logs and hands it back. No state is kept
 * between calls, so the order of calls doesn't matter.
 */
using System.Runtime.CompilerServices;
using static Bluetooth.Callback.BluetoothCallbackScript;

namespace Bluetooth.EditorPlugin;

/// <summary>A back-end without a radio: it writes a line for each call and finds nothing.</summary>
public sealed class EditorBluetoothPlugin(TextWriter log) : IBluetoothPlugin
{
    public void _InitializeBluetooth() => Note();

    /// <summary>
    /// Only the member's name is logged, here "BLUETOOTH: _ScanLeDevice", so starting and stopping
    /// a scan look alike in the log.
    /// </summary>
    public void _ScanLeDevice(bool enable) => Note();

    public int _GetBleDeviceCount() => Answer(0);

    public string? _GetBleDeviceName(int position) => Answer("");

    public string _GetBleDeviceAddress(int position) => Answer("");

    /// <summary>
    /// A new dictionary for each call, so a caller may change the one it gets without affecting
    /// later answers.
    /// </summary>
    public Dictionary<string, string> _GetBleDeviceList() => Answer(new Dictionary<string, string>());

    public bool _ConnectBleDevice(string address) => Answer(false);

    public void _DisconnectBleDevice() => Note();

    public List<string> _GetGattServiceUuid() => Answer(new List<string>());

    public List<string> _GetGattCharacteristicUuid(string serviceUuid) => Answer(new List<string>());

    public bool _SetNotification(string serviceUuid, string characteristicUuid, bool enabled) => Answer(false);

    public bool _SetIndication(string serviceUuid, string characteristicUuid, bool enabled) => Answer(false);

    public bool _WriteCommand(string serviceUuid, string characteristicUuid, string data) => Answer(false);

    public bool _WriteRequest(string serviceUuid, string characteristicUuid, string data) => Answer(false);

    public void _PluginLog(string tag, string message) => Note();

    public void _ShowToast(string message, int length) => Note();

    public void _ShowAlert(string title, string message) => Note();

    public string _GetPluginVersion() => Answer("");

    public void _SetObjectName(string name) => Note();

    /// <summary>
    /// The callback is not kept, so it is never invoked from here.
    /// </summary>
    public void _SetBleServiceOnReceiveCallback(BleServiceOnReceiveCallback callback) => Note();

    public void _RemoveBleServiceOnReceiveCallback() => Note();

    public void _CloseBleDevice() => Note();

    public void _GoToGPSSetting() => Note();

    public void _StartLogRecording() => Note();

    public void _StopLogRecording() => Note();

    /// <summary>
    /// The compiler fills in the name of the calling member when the argument is left out, so
    /// renaming a member changes its log line.
    /// </summary>
    void Note([CallerMemberName] string operation = "") => log.WriteLine($"BLUETOOTH: {operation}");

    /// <summary>
    /// Takes the caller's name itself and passes it on. If it called Note without an argument, each
    /// such line would read "Answer".
    /// </summary>
    T Answer<T>(T result, [CallerMemberName] string operation = "")
    {
        Note(operation);
        return result;
    }
}
