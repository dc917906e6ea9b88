namespace Vorn.TangramLevels;

/// <summary>Runs the level map: a tap on a planet opens its level, and going back leads to the drawing menu.</summary>
public sealed class GameControllerScript : MenuControllerScript<GameControllerScript>
{
    ButtonClickSoundControllerScript? buttonClickSoundCtrl;
    BluetoothControllerScript? btCtrl;

    /// <summary>The last press began on a planet while the map stood still.</summary>
    bool isPlanetDown;

    bool isCameraMoving;

    protected override void OnEnable()
    {
        base.OnEnable();
        InputManager.ClickHandler.PointerDown += OnButtonDown;
        InputManager.ClickHandler.Clicked += OnPlanetClicked;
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
        InputManager.ClickHandler.Clicked -= OnPlanetClicked;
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

    void OnButtonDown(GameObject pressed) => isPlanetDown = pressed.HasComponent<PlanetScript>() && !isCameraMoving;

    // A click is a release on the object that was pressed. A drag that begins on a planet does not move the map during
    // the tutorial, so a finger that slid far away would otherwise still open the level.
    void OnPlanetClicked(GameObject clicked)
    {
        if (clicked.TryGet<PlanetScript>() is not { } planet || !isPlanetDown || isCameraMoving)
            return;

        buttonClickSoundCtrl?.PlayClickSound();
        if (!string.IsNullOrEmpty(planet.SceneToLoad))
            LeaveFor(planet.SceneToLoad);
    }

    void OnCameraMoved() => isCameraMoving = true;

    void OnCameraStopped() => isCameraMoving = false;
}
