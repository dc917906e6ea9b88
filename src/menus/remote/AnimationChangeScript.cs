namespace Vorn.RealTime;

/// <summary>Has the robot on the screen move as the real one does, and stand still once that one is lost.</summary>
public sealed class AnimationChangeScript(
    string forwardAnimName, string backwardAnimName, string leftAnimName, string rightAnimName, string baseAnimName)
    : ArrowFollowerScript<string>(forwardAnimName, backwardAnimName, leftAnimName, rightAnimName)
{
    Figure? myAnimState;
    string? currentAnim;
    bool disconnect;

    protected override void OnStart()
    {
        base.OnStart();
        myAnimState = TryGet<Figure>();
        Rest();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BluetoothControllerScript.Disconnected += OnDisconnected;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BluetoothControllerScript.Disconnected -= OnDisconnected;
    }

    protected override void OnUpdate()
    {
        if (disconnect)
            Rest();
        disconnect = false;
    }

    protected override void Show(string look)
    {
        // Starting the running loop again would make the figure twitch.
        if (look == currentAnim)
            return;

        currentAnim = look;
        myAnimState?.Play(look, loop: true);
    }

    protected override void Rest() => Show(baseAnimName);

    void OnDisconnected() => disconnect = true;
}
