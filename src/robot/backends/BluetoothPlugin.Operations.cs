/*
 * Forwards each static operation to the back-end that Use has chosen and returns its answer
 * unchanged. The pluginInstance property looks the back-end up on every call and throws an
 * InvalidOperationException if none was chosen. Return values give only the immediate answer; what
 * happens on the link afterwards comes back through the facade's events.
 */
using static Bluetooth.Callback.BluetoothCallbackScript;

namespace Bluetooth;

public static partial class BluetoothPlugin
{
    public static void InitializeBluetooth() => pluginInstance._InitializeBluetooth();

    /// <summary>
    /// The end of a scan is reported by BleServiceScanFinished or BleServiceScanEmpty, not by this
    /// call.
    /// </summary>
    public static void ScanLeDevice(bool enable) => pluginInstance._ScanLeDevice(enable);

    public static int GetBleDeviceCount() => pluginInstance._GetBleDeviceCount();

    /// <summary>
    /// The name may be null, since a device need not advertise one; the address is declared as
    /// always present.
    /// </summary>
    public static string? GetBleDeviceName(int position) => pluginInstance._GetBleDeviceName(position);

    public static string GetBleDeviceAddress(int position) => pluginInstance._GetBleDeviceAddress(position);

    public static Dictionary<string, string> GetBleDeviceList() => pluginInstance._GetBleDeviceList();

    /// <summary>
    /// Wait for BleServiceDiscovered before switching on notifications or writing: a link that is
    /// merely connected cannot be used yet.
    /// </summary>
    public static bool ConnectBleDevice(string address) => pluginInstance._ConnectBleDevice(address);

    public static void DisconnectBleDevice() => pluginInstance._DisconnectBleDevice();

    public static List<string> GetGattServiceUuid() => pluginInstance._GetGattServiceUuid();

    public static List<string> GetGattCharacteristicUuid(string serviceUuid) =>
        pluginInstance._GetGattCharacteristicUuid(serviceUuid);

    public static bool SetNotification(string serviceUuid, string characteristicUuid, bool enabled) =>
        pluginInstance._SetNotification(serviceUuid, characteristicUuid, enabled);

    public static bool SetIndication(string serviceUuid, string characteristicUuid, bool enabled) =>
        pluginInstance._SetIndication(serviceUuid, characteristicUuid, enabled);

    /// <summary>
    /// The service comes before the characteristic. Both are strings, so the compiler will not
    /// notice a swap.
    /// </summary>
    public static bool WriteCommand(string serviceUuid, string characteristicUuid, string data) =>
        pluginInstance._WriteCommand(serviceUuid, characteristicUuid, data);

    public static bool WriteRequest(string serviceUuid, string characteristicUuid, string data) =>
        pluginInstance._WriteRequest(serviceUuid, characteristicUuid, data);

    public static void PluginLog(string tag, string message) => pluginInstance._PluginLog(tag, message);

    public static void ShowToast(string message, int length) => pluginInstance._ShowToast(message, length);

    public static void ShowAlert(string title, string message) => pluginInstance._ShowAlert(title, message);

    public static string GetPluginVersion() => pluginInstance._GetPluginVersion();

    public static void SetObjectName(string name) => pluginInstance._SetObjectName(name);

    public static void SetBleServiceOnReceiveCallback(BleServiceOnReceiveCallback callback) =>
        pluginInstance._SetBleServiceOnReceiveCallback(callback);

    /// <summary>
    /// Only the back-end is told. This call leaves the subscribers of the facade's events in place.
    /// </summary>
    public static void RemoveBleServiceOnReceiveCallback() => pluginInstance._RemoveBleServiceOnReceiveCallback();

    public static void CloseBleDevice() => pluginInstance._CloseBleDevice();

    public static void GoToGPSSetting() => pluginInstance._GoToGPSSetting();

    public static void StartLogRecording() => pluginInstance._StartLogRecording();

    public static void StopLogRecording() => pluginInstance._StopLogRecording();
}
