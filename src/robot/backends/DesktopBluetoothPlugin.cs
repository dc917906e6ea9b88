/*
 * Translates the app's plugin calls into calls on a central, and the central's reports into
 * callbacks on the app's receiver. The app sets a receiver, scans, connects by address and, once
 * the robot is discovered, switches notifications on and writes hex text. Reports reach the
 * receiver only while Update runs, which hands them to Forward. Forward also keeps the flag that
 * decides whether services and characteristics are listed.
 */
using static Bluetooth.Callback.BluetoothCallbackScript;

namespace Bluetooth;

/// <summary>The back-end that the app runs on, over any central. Whoever made the central disposes it.</summary>
public sealed class DesktopBluetoothPlugin(IBleCentral central) : IBluetoothPlugin
{
    static readonly GattProfile Robot =
        new(BluetoothPlugin.ServiceUUID, BluetoothPlugin.NotifyCharacteristicUUID, BluetoothPlugin.WriteCharacteristicUUID);

    BleServiceOnReceiveCallback? receiver;
    /// <summary>
    /// Made at the first Update and kept, so that later frames do not allocate a new delegate.
    /// </summary>
    Action<BleReport>? forward;
    /// <summary>
    /// True from a Discovered report until the link is lost, let go or replaced.
    /// </summary>
    bool isDiscovered;

    public void Update(float seconds) => central.Update(seconds, forward ??= Forward);

    public void _SetBleServiceOnReceiveCallback(BleServiceOnReceiveCallback callback) => receiver = callback;

    public void _RemoveBleServiceOnReceiveCallback() => receiver = null;

    public void _ScanLeDevice(bool enable)
    {
        if (enable)
            central.StartScan();
        else
            central.StopScan();
    }

    public int _GetBleDeviceCount() => central.Devices.Count;

    /// <summary>
    /// The position indexes the central's current list. A new scan empties that list, so a position
    /// from before it may be out of range.
    /// </summary>
    public string? _GetBleDeviceName(int position) => central.Devices[position].Name;

    public string _GetBleDeviceAddress(int position) => central.Devices[position].Address;

    public Dictionary<string, string> _GetBleDeviceList() => this.CollectDevices("Unknown Device");

    public bool _ConnectBleDevice(string address)
    {
        // Giving up a link brings no Disconnected report, so the flag has to be cleared here as
        // well as in Forward.
        isDiscovered = false;
        return central.Connect(address, Robot);
    }

    public void _DisconnectBleDevice()
    {
        isDiscovered = false;
        central.Disconnect();
    }

    public void _CloseBleDevice() => _DisconnectBleDevice();

    public List<string> _GetGattServiceUuid() => isDiscovered ? [Robot.Service] : [];

    public List<string> _GetGattCharacteristicUuid(string serviceUuid) =>
        isDiscovered && AreSame(serviceUuid, Robot.Service) ? [Robot.NotifyCharacteristic, Robot.WriteCharacteristic] : [];

    public bool _SetNotification(string serviceUuid, string characteristicUuid, bool enabled) =>
        AreSame(serviceUuid, Robot.Service)
        && AreSame(characteristicUuid, Robot.NotifyCharacteristic)
        && central.SetNotifications(enabled);

    /// <summary>
    /// The UUIDs are compared first, so the text is decoded only for the robot's write
    /// characteristic. "01FF" becomes the two bytes 0x01 and 0xFF; an odd number of digits or any
    /// other character throws a FormatException.
    /// </summary>
    public bool _WriteRequest(string serviceUuid, string characteristicUuid, string data) =>
        AreSame(serviceUuid, Robot.Service)
        && AreSame(characteristicUuid, Robot.WriteCharacteristic)
        && central.Write(Convert.FromHexString(data));

    // The robot offers neither indications nor writes without a response.
    public bool _SetIndication(string serviceUuid, string characteristicUuid, bool enabled) => false;

    public bool _WriteCommand(string serviceUuid, string characteristicUuid, string data) => false;

    public void _PluginLog(string tag, string message) => Console.WriteLine($"{tag}: {message}");

    public void _ShowToast(string message, int length) => Console.WriteLine(message);

    public void _ShowAlert(string title, string message) => Console.Error.WriteLine($"{title}: {message}");

    public string _GetPluginVersion() => $"{GetType().Assembly.GetName().Version}";

    // A central is ready once made, and a desktop needs no location services and keeps no log of its own.
    public void _InitializeBluetooth() { }

    public void _SetObjectName(string name) { }

    public void _GoToGPSSetting() { }

    public void _StartLogRecording() { }

    public void _StopLogRecording() { }

    static bool AreSame(string uuid, string other) => uuid.Equals(other, StringComparison.OrdinalIgnoreCase);

    void Forward(BleReport report)
    {
        // Bytes 0x0A and 0xFF become "0AFF", in upper case. A report without data gives an empty
        // text.
        var data = Convert.ToHexString(report.Data ?? []);
        switch (report.Kind)
        {
            case BleReportKind.Connected:
                receiver?.BleServiceOnConnect();
                break;
            case BleReportKind.Discovered:
                // Set before the callback, because the receiver may ask for the services from
                // within it and would otherwise get empty lists.
                isDiscovered = true;
                receiver?.BleServiceOnDiscovered();
                break;
            case BleReportKind.Disconnected:
                isDiscovered = false;
                receiver?.BleServiceOnDisconnect();
                break;
            case BleReportKind.Written:
                receiver?.BleCharacteristicOnWrite(Robot.WriteCharacteristic, data);
                break;
            case BleReportKind.Notified:
                receiver?.BleServiceOnDataAvailable(Robot.Service, Robot.NotifyCharacteristic, data);
                break;
        }
    }
}
