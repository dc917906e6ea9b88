namespace Vorn;

/// <summary>Lights the antenna of a menu's robot blue while a robot is connected and red while none is, as the dialogs do.</summary>
public sealed class RobotLightScript(string bone = "light") : Component
{
    bool connected;
    bool disconnected;

    protected override void OnStart() => Light(BluetoothControllerScript.Optional is { IsDeviceConnected: true });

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
        // Both in one frame end without a robot, as the remote control's arrows do.
        if (connected || disconnected)
            Light(hasRobot: !disconnected);
        connected = disconnected = false;
    }

    void OnConnected() => connected = true;

    void OnDisconnected() => disconnected = true;

    void Light(bool hasRobot)
    {
        var figure = Get<Figure>();
        if (hasRobot)
            figure.Detach(bone);
        else
            figure.Attach(bone, Art.Load("robot/light-red"));
    }
}
