namespace Vorn;

/// <summary>Shows whether a robot is connected, from the start and after each change, heard on the frame that follows.</summary>
public abstract class ConnectionFollowerScript : Component
{
    bool connected;
    bool disconnected;

    protected abstract void Show(bool hasRobot);

    protected override void OnStart() => Show(BluetoothControllerScript.Optional is { IsDeviceConnected: true });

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
        // Both in one frame end without a robot.
        if (connected || disconnected)
            Show(hasRobot: !disconnected);
        connected = disconnected = false;
    }

    void OnConnected() => connected = true;

    void OnDisconnected() => disconnected = true;
}
