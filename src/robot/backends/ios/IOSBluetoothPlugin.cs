/*
 * Forwards calls to the functions in NativePlugin and adapts the results where the interface wants
 * another shape. The UUID lists arrive as one comma-separated string, which Split turns into a
 * list. Members with an empty body have no native counterpart here and do nothing when called. The
 * class has no fields, so whatever state there is between calls lives on the native side.
 */
using static Bluetooth.Callback.BluetoothCallbackScript;

namespace Bluetooth.IOSPlugin;

/// <summary>The back-end for iOS, where the plugin is linked into the app and reports by string messages.</summary>
public sealed class IOSBluetoothPlugin : IBluetoothPlugin
{
    public void _InitializeBluetooth() => NativePlugin.InitializeBluetooth();

    public void _ScanLeDevice(bool enable) => NativePlugin.ScanLeDevice(enable);

    public int _GetBleDeviceCount() => NativePlugin.GetBleDeviceCount();

    public string? _GetBleDeviceName(int position) => NativePlugin.GetBleDeviceName(position);

    public string _GetBleDeviceAddress(int position) => NativePlugin.GetBleDeviceAddress(position);

    /// <summary>
    /// CollectDevices is an extension method, which is why the call needs an explicit this.
    /// </summary>
    public Dictionary<string, string> _GetBleDeviceList() => this.CollectDevices("Unknown Device");

    public bool _ConnectBleDevice(string address) => NativePlugin.ConnectBleDevice(address);

    public void _DisconnectBleDevice() => NativePlugin.DisconnectBleDevice();

    /// <summary>
    /// The list is built anew from the native string at each call, so a list kept by the caller
    /// doesn't follow later changes.
    /// </summary>
    public List<string> _GetGattServiceUuid() => Split(NativePlugin.GetGattServiceUuid());

    public List<string> _GetGattCharacteristicUuid(string serviceUuid) =>
        Split(NativePlugin.GetGattCharacteristicUuid(serviceUuid));

    public bool _SetNotification(string serviceUuid, string characteristicUuid, bool enabled) =>
        NativePlugin.SetNotification(serviceUuid, characteristicUuid, enabled);

    public bool _SetIndication(string serviceUuid, string characteristicUuid, bool enabled) =>
        NativePlugin.SetIndication(serviceUuid, characteristicUuid, enabled);

    public bool _WriteCommand(string serviceUuid, string characteristicUuid, string data) =>
        NativePlugin.WriteCommand(serviceUuid, characteristicUuid, data);

    public bool _WriteRequest(string serviceUuid, string characteristicUuid, string data) =>
        NativePlugin.WriteRequest(serviceUuid, characteristicUuid, data);

    public void _PluginLog(string tag, string message) => NativePlugin.PluginLog(tag, message);

    public void _ShowToast(string message, int length) => NativePlugin.ShowToast(message, length);

    public void _ShowAlert(string title, string message) => NativePlugin.ShowAlert(title, message);

    public string _GetPluginVersion() => NativePlugin.GetPluginVersion();

    public void _SetObjectName(string name) => NativePlugin.SetObjectName(name);

    /// <summary>
    /// The callback is neither stored nor handed to the native side, so registering one here has no
    /// effect.
    /// </summary>
    public void _SetBleServiceOnReceiveCallback(BleServiceOnReceiveCallback callback) { }

    public void _RemoveBleServiceOnReceiveCallback() { }

    /// <summary>
    /// Does not end a connection: the call that reaches the native side for that is
    /// _DisconnectBleDevice.
    /// </summary>
    public void _CloseBleDevice() { }

    public void _GoToGPSSetting() { }

    public void _StartLogRecording() { }

    public void _StopLogRecording() { }

    /// <summary>
    /// Empty entries are dropped, so "a,,b," gives a and b, and an empty string gives an empty list
    /// rather than a list with one empty item. Entries are not trimmed: "a, b" keeps the space
    /// before b.
    /// </summary>
    static List<string> Split(string list) => [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries)];
}
