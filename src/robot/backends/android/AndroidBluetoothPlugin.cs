/*
 * Forwards the app's plugin calls to methods of the Java host activity, looked up by name. The
 * names, the arguments and their order, and the return types must therefore agree with the Java
 * side; the C# compiler cannot check them. Reports do not pass through this class, since the
 * receiver itself is handed to the activity. Lists of UUIDs come back as Java objects and are
 * copied into C# lists.
 */
using static Bluetooth.Callback.BluetoothCallbackScript;

namespace Bluetooth.AndroidPlugin;

/// <summary>The back-end for Android, where the plugin's methods are called by name on the host activity.</summary>
public sealed class AndroidBluetoothPlugin(Func<IJavaObject> currentActivity) : IBluetoothPlugin
{
    /// <summary>
    /// Fetched by the first call that needs it, not on construction, and then kept. If fetching
    /// throws, nothing is stored and the next call tries again.
    /// </summary>
    IJavaObject Activity => field ??= currentActivity();

    public void _InitializeBluetooth() => Activity.Call<bool>("InitializeBluetooth");

    public void _ScanLeDevice(bool enable) => Activity.Call("scanLeDevice", enable);

    public int _GetBleDeviceCount() => Activity.Call<int>("GetBleDeviceCount");

    public string? _GetBleDeviceName(int position) => Activity.Call<string?>("GetBleDeviceName", position);

    public string _GetBleDeviceAddress(int position) => Activity.Call<string>("GetBleDeviceAddress", position);

    /// <summary>
    /// Built on this side from single calls: one for the count and two for each device, so three
    /// devices take seven calls into Java.
    /// </summary>
    public Dictionary<string, string> _GetBleDeviceList() => this.CollectDevices("UnKnown device");

    public bool _ConnectBleDevice(string address) => Activity.Call<bool>("ConnectBleDevice", address);

    public void _DisconnectBleDevice() => Activity.Call("DisconnectBleDevice");

    public List<string> _GetGattServiceUuid() => CallForList("GetGattServicesUuid");

    public List<string> _GetGattCharacteristicUuid(string serviceUuid) => CallForList("GetGattCharacteristicsUuid");

    public bool _SetNotification(string serviceUuid, string characteristicUuid, bool enabled) =>
        Activity.Call<bool>("SetNotification", serviceUuid, characteristicUuid, enabled);

    public bool _SetIndication(string serviceUuid, string characteristicUuid, bool enabled) =>
        Activity.Call<bool>("SetIndication", serviceUuid, characteristicUuid, enabled);

    public bool _WriteCommand(string serviceUuid, string characteristicUuid, string data) =>
        Activity.Call<bool>("WriteCommand", serviceUuid, characteristicUuid, data);

    public bool _WriteRequest(string serviceUuid, string characteristicUuid, string data) =>
        Activity.Call<bool>("WriteRequest", serviceUuid, characteristicUuid, data);

    public void _PluginLog(string tag, string message) => Activity.Call("PluginLog", tag, message);

    public void _ShowToast(string message, int length) => Activity.Call("ShowToast", message, length);

    public void _ShowAlert(string title, string message) => Activity.Call("ShowAlert", title, message);

    public string _GetPluginVersion() => Activity.Call<string>("GetPluginVersion");

    /// <summary>
    /// Has no effect here: the receiver is passed as an object, and no call in this class uses a
    /// name for it.
    /// </summary>
    public void _SetObjectName(string name) { }

    public void _SetBleServiceOnReceiveCallback(BleServiceOnReceiveCallback callback) =>
        Activity.Call("SetBleServiceOnReceiveCallback", callback);

    public void _RemoveBleServiceOnReceiveCallback() => Activity.Call("RemoveBleServiceOnReceiveCallback");

    public void _CloseBleDevice() => Activity.Call("CloseBleDevice");

    public void _GoToGPSSetting() => Activity.Call("GoToGPSSetting");

    public void _StartLogRecording() => Activity.Call("StartLogRecording");

    public void _StopLogRecording() => Activity.Call("StopLogRecording");

    /// <summary>
    /// The named Java method takes no arguments and must return an object with size() and get(int).
    /// </summary>
    List<string> CallForList(string method)
    {
        var list = Activity.Call<IJavaObject>(method);
        // The elements are fetched at once, one call each: a size of 2 leads to get(0) and get(1),
        // and a size of 0 gives an empty list.
        return [.. Enumerable.Range(0, list.Call<int>("size")).Select(index => list.Call<string>("get", index))];
    }
}
