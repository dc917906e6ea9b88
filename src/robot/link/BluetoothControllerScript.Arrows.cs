using Bluetooth;

namespace Vorn;

public sealed partial class BluetoothControllerScript
{
    /// <summary>The arrow that keeps the robot moving until a stop is sent.</summary>
    GameObject? heldArrow;

    static string? MoveOf(GameObject arrow) => arrow.Name switch
    {
        GameObjectName.UP_BUTTON => BluetoothCommandScript.FORWARD,
        GameObjectName.RIGHT_BUTTON => BluetoothCommandScript.RIGHT,
        GameObjectName.DOWN_BUTTON => BluetoothCommandScript.BACKWARD,
        GameObjectName.LEFT_BUTTON => BluetoothCommandScript.LEFT,
        _ => null,
    };

    bool Steers(GameObject target) => IsDeviceConnected && target.Tag == GameObjectName.ARROW_TAG && IsUsable(target);

    void OnArrowDown(GameObject pressed)
    {
        if (!Steers(pressed) || MoveOf(pressed) is not { } move)
            return;
        heldArrow = pressed;
        StopPolling();
        bluetoothCmd.RealTimeCommand(move, emptyBuffer: false);
    }

    void OnArrowUp(GameObject released)
    {
        if (released == heldArrow || Steers(released))
            OnStopClick();
    }

    // An arrow hears no release once its scene is gone or the window has lost the pointer. Blocked input is the scene
    // beginning to leave, and its fade would keep the robot going for half a second more.
    void ReleaseAbandonedArrow()
    {
        if (heldArrow is not null
            && !(heldArrow.IsAlive() && heldArrow.IsActive && Input.ButtonHeld(0) && InputManager.IsTouchEnabled))
            OnStopClick();
    }
}
