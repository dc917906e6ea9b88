namespace Vorn.RealTime;

/// <summary>Greys an arrow while no robot is connected. It still answers, so that a press can offer to connect one.</summary>
public sealed class ArrowButtonScript(Visual myImage, Color disabledColor) : Component
{
    bool connected;
    bool disconnected;

    protected override void OnStart() => Paint(BluetoothControllerScript.Optional is { IsDeviceConnected: true });

    protected override void OnEnable()
    {
        BluetoothControllerScript.Connected += OnConnected;
        BluetoothControllerScript.Disconnected += OnDisconnected;
    }

    protected override void OnDisable()
    {
        BluetoothControllerScript.Connected -= OnConnected;
        BluetoothControllerScript.Disconnected -= OnDisconnected;
    }

    protected override void OnUpdate()
    {
        if (connected || disconnected)
            Paint(hasRobot: !disconnected);
        connected = disconnected = false;
    }

    void OnConnected() => connected = true;

    void OnDisconnected() => disconnected = true;

    void Paint(bool hasRobot)
    {
        myImage.Color = hasRobot ? Color.White : disabledColor;
        Get<ButtonLook>().LooksDisabled = !hasRobot;
    }
}
