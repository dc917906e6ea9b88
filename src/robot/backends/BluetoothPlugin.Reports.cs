/*
 * Declares the facade's events and the internal methods that raise them. The callback class calls
 * a Raise method, which invokes the subscribers synchronously, or does nothing if there are none.
 * The methods are needed because C# lets only the declaring type invoke an event. The events are
 * static and not part of the per-run State, so a subscriber stays referenced until it detaches.
 */
namespace Bluetooth;

public static partial class BluetoothPlugin
{
    /// <summary>
    /// Raised one frame after InitializeBluetooth has returned, not from within it.
    /// </summary>
    public static event Action? BluetoothInitialized;
    public static event Action? BleServiceScanFinished;
    public static event Action? BleServiceScanEmpty;
    public static event Action? BleServiceConnected;
    public static event Action? BleServiceDisconnected;
    public static event Action? BleServiceDiscovered;

    /// <summary>The robot spoke: the service, the characteristic and hex text, which may hold blanks.</summary>
    public static event Action<string, string, string>? BleServiceDataAvailable;

    /// <summary>A write was completed: the characteristic and the data.</summary>
    public static event Action<string, string>? BleCharacteristicWrite;

    public static event Action<string>? BleDidReceiveData;
    public static event Action<string>? OnBleDidReceiveData;
    public static event Action<string>? BleOnDidReceiveData;
    public static event Action? OnGpsDisabled;

    internal static void RaiseInitialized() => BluetoothInitialized?.Invoke();

    /// <summary>
    /// The outcome picks the event first and the null test comes after, so a successful scan
    /// without a listener stays silent and does not fall through to the empty event.
    /// </summary>
    internal static void RaiseScanEnd(bool succeeded) => (succeeded ? BleServiceScanFinished : BleServiceScanEmpty)?.Invoke();

    internal static void RaiseConnected() => BleServiceConnected?.Invoke();

    internal static void RaiseDisconnected() => BleServiceDisconnected?.Invoke();

    internal static void RaiseDiscovered() => BleServiceDiscovered?.Invoke();

    internal static void RaiseDataAvailable(string serviceUuid, string characteristicUuid, string data) =>
        BleServiceDataAvailable?.Invoke(serviceUuid, characteristicUuid, data);

    internal static void RaiseCharacteristicWrite(string characteristicUuid, string data) =>
        BleCharacteristicWrite?.Invoke(characteristicUuid, data);

    internal static void RaiseBleDidReceiveData(string text) => BleDidReceiveData?.Invoke(text);

    internal static void RaiseOnBleDidReceiveData(string text) => OnBleDidReceiveData?.Invoke(text);

    internal static void RaiseBleOnDidReceiveData(string text) => BleOnDidReceiveData?.Invoke(text);

    internal static void RaiseGpsDisabled() => OnGpsDisabled?.Invoke();
}
