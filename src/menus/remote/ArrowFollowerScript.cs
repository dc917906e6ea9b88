namespace Vorn.RealTime;

/// <summary>Something that shows which arrow is driving the robot, with a look of its own for each of the four.</summary>
public abstract class ArrowFollowerScript<TLook>(TLook up, TLook down, TLook left, TLook right) : Component where TLook : class
{
    BluetoothControllerScript? btCtrl;

    /// <summary>An arrow has been pressed while a robot is connected.</summary>
    protected abstract void Show(TLook look);

    /// <summary>An arrow has been released, with or without a robot.</summary>
    protected abstract void Rest();

    protected override void OnStart() => btCtrl = BluetoothControllerScript.Optional;

    protected override void OnEnable()
    {
        InputManager.ClickHandler.PointerDown += OnPointerDown;
        InputManager.ClickHandler.PointerUp += OnPointerUp;
    }

    protected override void OnDisable()
    {
        InputManager.ClickHandler.PointerDown -= OnPointerDown;
        InputManager.ClickHandler.PointerUp -= OnPointerUp;
    }

    void OnPointerDown(GameObject pressed)
    {
        if (pressed.Tag == GameObjectName.ARROW_TAG && btCtrl is { IsDeviceConnected: true } && LookOf(pressed) is { } look)
            Show(look);
    }

    void OnPointerUp(GameObject released)
    {
        if (released.Tag == GameObjectName.ARROW_TAG)
            Rest();
    }

    TLook? LookOf(GameObject arrow) => arrow.Name switch
    {
        GameObjectName.UP_BUTTON => up,
        GameObjectName.DOWN_BUTTON => down,
        GameObjectName.LEFT_BUTTON => left,
        GameObjectName.RIGHT_BUTTON => right,
        _ => null,
    };
}
