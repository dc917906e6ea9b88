/*
 * Turns clicks, the Escape key and the tutorial's events into actions of the level. OnClick hands
 * a click on an interactable Selectable to OnButton, which chooses by the object's name whether to
 * raise a static event, call the Bluetooth controller or leave. Rotations are counted only between
 * TutorialStarted and TutorialEnded.
 */
namespace Vorn.Tangram;

public sealed partial class GameControllerScript
{
    public const int CORRECT_ROTATION_IN_TUTORIAL = 3;

    /// <summary>
    /// Set by the first Escape that is accepted and not cleared in this class, so a repeated key
    /// asks for one scene change only.
    /// </summary>
    bool IsEscPressed;
    bool IsDoingTutorial;
    int currentRotationCount;

    public static event Action? Rotate;
    public static event Action? Reflect;
    public static event Action? Scale;
    public static event Action? CorrectRotationInTutorial;

    void ListenToButtons()
    {
        InputManager.KeyboardHandler.EscapeKeyDown += Esc;
        InputManager.ClickHandler.Clicked += OnClick;
        TutorialControllerScript.TutorialStarted += OnTutorialStarted;
        TutorialControllerScript.TutorialEnded += OnTutorialEnded;
    }

    void StopListeningToButtons()
    {
        InputManager.KeyboardHandler.EscapeKeyDown -= Esc;
        InputManager.ClickHandler.Clicked -= OnClick;
        TutorialControllerScript.TutorialStarted -= OnTutorialStarted;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnded;
    }

    void OnClick(GameObject clicked)
    {
        var isBackdrop = clicked.Name == GameObjectName.BACKGROUND || clicked.Tag == GameObjectName.TANGRAM_DROP_TARGET_TAG;
        if (clicked.TryGet<Selectable>() is { IsInteractable: true })
            OnButton(clicked.Name);
        else if (isBackdrop && !IsDoingTutorial)
            ShapeScript.DeselectCurrentShape();
    }

    void OnButton(string name)
    {
        switch (name)
        {
            case GameObjectName.BACK_BUTTON:
                LeaveForMap();
                break;
            case GameObjectName.ROTATION_BUTTON:
                Rotate?.Invoke();
                // Outside a tutorial && stops before the increment. The equality raises the event
                // once per tutorial: presses 1 and 2 fall short, 3 matches, 4 is past it.
                if (IsDoingTutorial && ++currentRotationCount == CORRECT_ROTATION_IN_TUTORIAL)
                    CorrectRotationInTutorial?.Invoke();
                break;
            case GameObjectName.REFLECTION_BUTTON:
                Reflect?.Invoke();
                break;
            case GameObjectName.SCALE_BUTTON:
                Scale?.Invoke();
                break;
            case GameObjectName.LED_BUTTON:
                btCtrl?.AskConnection(isSuddenDisconnect: false);
                break;
            case GameObjectName.START_VORN_BUTTON:
                StartDrawing();
                break;
            case GameObjectName.STOP_VORN_BUTTON:
                btCtrl?.OnStopVornClick();
                break;
        }
    }

    void Esc()
    {
        // Escape is ignored while a sequence is being sent, whereas the back button still leaves
        // and lets LeaveForMap stop the robot.
        if (!InputManager.IsTouchEnabled || IsSendingSequence || IsEscPressed)
            return;

        IsEscPressed = true;
        LeaveForMap();
    }

    /// <summary>
    /// OnTutorialEnded leaves PreventDrawingAtEndInTutorial true, so a win that comes after the
    /// tutorial still brings no offer to draw.
    /// </summary>
    void OnTutorialStarted() => (IsDoingTutorial, PreventDrawingAtEndInTutorial, currentRotationCount) = (true, true, 0);

    void OnTutorialEnded() => IsDoingTutorial = false;
}
