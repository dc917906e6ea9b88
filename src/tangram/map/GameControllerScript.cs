namespace Vorn.TangramLevels;

/// <summary>Runs the level map: a tap on a planet opens its level, and going back leads to the drawing menu.</summary>
public class GameControllerScript : AbstractSingletonScript<GameControllerScript>
{
    ButtonClickSoundControllerScript? buttonClickSoundCtrl;
    BluetoothControllerScript? btCtrl;
    bool isPlanetDown;
    bool isCameraMoving;
    bool isEscPressed;

    protected override void OnWake()
    {
        base.OnWake();
        Input.MultiTouch = false;
    }

    protected override void OnEnable()
    {
        InputManager.ClickHandler.Clicked += OnButtonClick;
        InputManager.ClickHandler.PointerDown += OnButtonDown;
        InputManager.ClickHandler.PointerUp += OnButtonUp;
        InputManager.KeyboardHandler.EscapeKeyDown += Esc;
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
        InputManager.ClickHandler.Clicked -= OnButtonClick;
        InputManager.ClickHandler.PointerDown -= OnButtonDown;
        InputManager.ClickHandler.PointerUp -= OnButtonUp;
        InputManager.KeyboardHandler.EscapeKeyDown -= Esc;
        CameraColliderScript.Moved -= OnCameraMoved;
        CameraColliderScript.MoveStop -= OnCameraStopped;
    }

    protected virtual void Esc()
    {
        if (!InputManager.IsTouchEnabled || isEscPressed)
            return;
        isEscPressed = true;
        LeaveFor(GameObjectName.DRAWING_MENU_SCENE);
    }

    static void LeaveFor(string scene)
    {
        InputManager.DisableCameraTouch();
        InputManager.DisableTouch();
        SceneManager.ChangeScene(scene, 0);
    }

    void OnButtonClick(GameObject clicked)
    {
        if (clicked.Name == GameObjectName.BACK_BUTTON && clicked.TryGet<Selectable>() is { Interactable: true })
            LeaveFor(GameObjectName.DRAWING_MENU_SCENE);
    }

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
