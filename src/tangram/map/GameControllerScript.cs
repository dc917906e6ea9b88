namespace Vorn.TangramLevels;

/// <summary>Runs the level map: a tap on a planet opens its level, and going back leads to the drawing menu.</summary>
public sealed class GameControllerScript : MenuControllerScript<GameControllerScript>
{
    ButtonClickSoundControllerScript? buttonClickSoundCtrl;
    BluetoothControllerScript? btCtrl;
    bool isPlanetDown;
    bool isCameraMoving;

    protected override void OnEnable()
    {
        base.OnEnable();
        InputManager.ClickHandler.PointerDown += OnButtonDown;
        InputManager.ClickHandler.PointerUp += OnButtonUp;
        CameraColliderScript.Moved += OnCameraMoved;
        CameraColliderScript.MoveStop += OnCameraStopped;
    }

    protected override void OnStart()
    {
        buttonClickSoundCtrl = ButtonClickSoundControllerScript.Optional;
        btCtrl = BluetoothControllerScript.Optional;

        // A planet that is about to unlock has the robot cheer instead.
        if (!StateControllerScript.Instance.GetJustUnlocked())
            btCtrl?.SendRealTimeSay(BluetoothControllerScript.SAY_WHAT_TO_DRAW_2);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        InputManager.ClickHandler.PointerDown -= OnButtonDown;
        InputManager.ClickHandler.PointerUp -= OnButtonUp;
        CameraColliderScript.Moved -= OnCameraMoved;
        CameraColliderScript.MoveStop -= OnCameraStopped;
    }

    protected override void OnButton(string name)
    {
        if (name == GameObjectName.BACK_BUTTON)
            Esc();
    }

    protected override void OnBackKey() => Esc();

    static void Esc() => LeaveFor(GameObjectName.DRAWING_MENU_SCENE);

    void OnButtonDown(GameObject pressed)
    {
        if (pressed.HasComponent<PlanetScript>() && !isCameraMoving)
            isPlanetDown = true;
    }

    void OnButtonUp(GameObject released)
    {
        if (released.TryGet<PlanetScript>() is not { } planet)
            return;

        if (!isPlanetDown || isCameraMoving)
        {
            isPlanetDown = false;
            return;
        }

        buttonClickSoundCtrl?.PlayClickSound();
        if (!string.IsNullOrEmpty(planet.SceneToLoad))
            LeaveFor(planet.SceneToLoad);
    }

    void OnCameraMoved() => isCameraMoving = true;

    void OnCameraStopped() => isCameraMoving = false;
}
