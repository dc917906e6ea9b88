/*
 * Turns button names and arrow presses into actions. Named buttons come in through OnButton,
 * whereas arrows are caught as the pointer goes down, by a handler that OnEnable attaches and
 * OnDisable detaches. OnStart looks up the sound and link controllers; either may be absent, so
 * their uses allow for null.
 */
namespace Vorn.RealTime;

/// <summary>Runs the remote control's buttons. The driving itself is the robot link's, which hears the arrows too.</summary>
public sealed class GameControllerScript : MenuControllerScript<GameControllerScript>
{
    ButtonClickSoundControllerScript? buttonClickSoundCtrl;
    BluetoothControllerScript? btCtrl;

    protected override void OnStart()
    {
        buttonClickSoundCtrl = ButtonClickSoundControllerScript.Optional;
        btCtrl = BluetoothControllerScript.Optional;
        btCtrl?.SendRealTimeSay(BluetoothControllerScript.SAY_LETS_PLAY);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InputManager.ClickHandler.PointerDown += OnPointerDown;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        InputManager.ClickHandler.PointerDown -= OnPointerDown;
    }

    protected override void OnButton(string name)
    {
        if (name == GameObjectName.BACK_BUTTON)
            LeaveFor(GameObjectName.SPLASH_SCENE);
        else if (name == GameObjectName.LED_BUTTON)
            btCtrl?.AskConnection(isSuddenDisconnect: false);
    }

    void OnPointerDown(GameObject pressed)
    {
        // Without a link the press is ignored altogether, sound included. The null test also lets
        // the lines below use btCtrl directly.
        if (pressed.Tag != GameObjectName.ARROW_TAG || btCtrl is null)
            return;

        buttonClickSoundCtrl?.PlayClickSound();
        if (!btCtrl.IsDeviceConnected)
            btCtrl.AskConnection(isSuddenDisconnect: false);
    }
}
