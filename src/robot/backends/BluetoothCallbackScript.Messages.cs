/*
 * Translates string messages from a plugin into the facade's events. A status message counts as
 * good only if it equals SUCCESS exactly, while data messages are checked for being empty and then
 * passed on.
 */
namespace Bluetooth.Callback;

// The way in for a plugin that reports by calling an operation by name with one string.
public sealed partial class BluetoothCallbackScript
{
    public const string SUCCESS = "Success";

    const string UnknownError = "Unknown Error!";

    /// <summary>
    /// Any text but SUCCESS raises the scan-empty event, so listeners hear of the end either way.
    /// </summary>
    public void BleServiceOnScanFinish(string message) => BluetoothPlugin.RaiseScanEnd(message == SUCCESS);

    public void BleServiceOnConnect(string message)
    {
        if (message == SUCCESS)
            BluetoothPlugin.RaiseConnected();
    }

    public void BleServiceOnDisconnect(string message)
    {
        if (message == SUCCESS)
            BluetoothPlugin.RaiseDisconnected();
    }

    public void BleServiceOnDiscovered(string message)
    {
        if (message == SUCCESS)
            BluetoothPlugin.RaiseDiscovered();
    }

    public void BleServiceOnDataAvailable(string? message)
    {
        if (string.IsNullOrEmpty(message))
            BluetoothPlugin.ShowAlert("Receivce Data", UnknownError);
        else if (message.Split(',') is [var service, var characteristic, var data, ..])
            BluetoothPlugin.RaiseDataAvailable(service, characteristic, data);
    }

    public void BleCharacteristicOnWrite(string? message)
    {
        if (string.IsNullOrEmpty(message))
            BluetoothPlugin.ShowAlert("Write Data", UnknownError);
        else
            BluetoothPlugin.RaiseCharacteristicWrite("", message);
    }

    /// <summary>
    /// This and the next two operations have near-identical names but raise three separate events,
    /// each prefixing the text with its operation's name.
    /// </summary>
    public void BleDidReceiveData(string message) => BluetoothPlugin.RaiseBleDidReceiveData("BleDidReceiveData: " + message);

    public void BleOnDidReceiveData(string message) =>
        BluetoothPlugin.RaiseBleOnDidReceiveData("BleOnDidReceiveData: " + message);

    public void OnBleDidReceiveData(string message) =>
        BluetoothPlugin.RaiseOnBleDidReceiveData("OnBleDidReceiveData: " + message);
}
