using static Bluetooth.Callback.BluetoothCallbackScript;

namespace Bluetooth;

/// <summary>A platform's way to the robot. The app reaches it through <see cref="BluetoothPlugin"/> only.</summary>
public interface IBluetoothPlugin
{
    void _InitializeBluetooth();

    /// <summary>Starts or stops the scan. A start throws when scanning is impossible, as with the radio off.</summary>
    void _ScanLeDevice(bool enable);

    int _GetBleDeviceCount();

    string? _GetBleDeviceName(int position);

    string _GetBleDeviceAddress(int position);

    /// <summary>The names of the devices found so far, by address, in the order found.</summary>
    Dictionary<string, string> _GetBleDeviceList();

    /// <summary>False, or an error, if the attempt failed at once. Otherwise reports tell how it goes.</summary>
    bool _ConnectBleDevice(string address);

    void _DisconnectBleDevice();

    List<string> _GetGattServiceUuid();

    List<string> _GetGattCharacteristicUuid(string serviceUuid);

    bool _SetNotification(string serviceUuid, string characteristicUuid, bool enabled);

    bool _SetIndication(string serviceUuid, string characteristicUuid, bool enabled);

    bool _WriteCommand(string serviceUuid, string characteristicUuid, string data);

    /// <summary>Writes the bytes of a hex text. True only if its completion, or a lost link, will be reported.</summary>
    bool _WriteRequest(string serviceUuid, string characteristicUuid, string data);

    void _PluginLog(string tag, string message);

    void _ShowToast(string message, int length);

    void _ShowAlert(string title, string message);

    string _GetPluginVersion();

    void _SetObjectName(string name);

    /// <summary>Names the receiver of all later reports, which must be made on the frame loop.</summary>
    void _SetBleServiceOnReceiveCallback(BleServiceOnReceiveCallback callback);

    void _RemoveBleServiceOnReceiveCallback();

    /// <summary>Releases the device after a disconnection.</summary>
    void _CloseBleDevice();

    void _GoToGPSSetting();

    void _StartLogRecording();

    void _StopLogRecording();
}
