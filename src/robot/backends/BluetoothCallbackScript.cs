/*
 * Starts the back-end in a routine and then gives the facade its turn on each update.
 */
namespace Bluetooth.Callback;

/// <summary>Initialises the back-end and turns its reports into the facade's events.</summary>
public sealed partial class BluetoothCallbackScript : AbstractSingletonScript<BluetoothCallbackScript>
{
    public IEnumerator<Wait> Init()
    {
        yield return Wait.Frame;
        // The callback goes in before initialising, so that reports made during it already have a
        // receiver.
        BluetoothPlugin.SetBleServiceOnReceiveCallback(new BleServiceOnReceiveCallback());
        BluetoothPlugin.InitializeBluetooth();
        yield return Wait.Frame;
        BluetoothPlugin.RaiseInitialized();
    }

    protected override void OnStart() => StartRoutine(Init());

    protected override void OnUpdate() => BluetoothPlugin.Pump(Time.Delta);
}
