/*
 * Reads the link's state once at the start, then lets the controller's events choose the animation
 * for as long as the light is enabled.
 */
namespace Vorn;

/// <summary>A scene's connection light, which follows the link by itself.</summary>
public sealed class BluetoothLedGraphicsScript(Figure ledAnim) : LedAnimScript(ledAnim)
{
    protected override void OnStart()
    {
        // The events tell only of changes, so a link that is already up has to be looked up here.
        // Without a controller the light is red.
        if (BluetoothControllerScript.Optional is { IsDeviceConnected: true })
            SetBlue();
        else
            SetRed();
    }

    protected override void OnEnable()
    {
        BluetoothControllerScript.Connecting += SetBlinking;
        BluetoothControllerScript.Connected += SetBlue;
        BluetoothControllerScript.ConnectionFailed += SetRed;
        BluetoothControllerScript.Disconnected += SetRed;
    }

    protected override void OnDisable()
    {
        BluetoothControllerScript.Connecting -= SetBlinking;
        BluetoothControllerScript.Connected -= SetBlue;
        BluetoothControllerScript.ConnectionFailed -= SetRed;
        BluetoothControllerScript.Disconnected -= SetRed;
    }
}
