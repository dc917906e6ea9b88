/*
 * Gives a back-end direct methods to report through, as an alternative to the string messages.
 * Init makes the instance and hands it to the facade, and each call goes straight on to the
 * matching Raise method.
 */
namespace Bluetooth.Callback;

public sealed partial class BluetoothCallbackScript
{
    /// <summary>The object that a back-end reports to. Each report raises one event of the facade at once.</summary>
    public sealed class BleServiceOnReceiveCallback
    {
        public void BleServiceOnConnect() => BluetoothPlugin.RaiseConnected();

        public void BleServiceOnDisconnect() => BluetoothPlugin.RaiseDisconnected();

        public void BleServiceOnDiscovered() => BluetoothPlugin.RaiseDiscovered();

        /// <summary>
        /// The three values arrive separately, so no text has to be split at commas here.
        /// </summary>
        public void BleServiceOnDataAvailable(string serviceUuid, string characteristicUuid, string data) =>
            BluetoothPlugin.RaiseDataAvailable(serviceUuid, characteristicUuid, data);

        public void BleCharacteristicOnWrite(string characteristicUuid, string data) =>
            BluetoothPlugin.RaiseCharacteristicWrite(characteristicUuid, data);

        public void onGPSDisabled() => BluetoothPlugin.RaiseGpsDisabled();
    }
}
