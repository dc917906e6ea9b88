/*
 * Stands between the scene's input and the program kept in SequenceManager. A click enters
 * OnButtonClick, which opens a popup, calls the Bluetooth controller or raises an event;
 * PencilScript answers Undo and Redo by changing its segments and calling AddCommand or
 * RemoveCommand here. Those two change the program first and then announce it, so listeners get
 * the list as it now stands. OnDestroy empties the program and the drawing unless hasLoaded is
 * set.
 */
namespace Vorn.FreeDrawing;

/// <summary>Runs the drawing scene: it routes the buttons, keeps the program's books, and sees the child out.</summary>
public sealed partial class GameControllerScript : AbstractSingletonScript<GameControllerScript>
{
    BluetoothControllerScript? btCtrl;

    /// <summary>Carries the command's index and the program.</summary>
    public static event Action<int, List<Command>>? CommandAdded;

    /// <inheritdoc cref="CommandAdded"/>
    public static event Action<int, List<Command>>? CommandRemoved;

    public static event Action? SequenceCleared;
    public static event Action? Undo;
    public static event Action? Redo;

    /// <summary>Carries true for the left hand.</summary>
    public static event Action<bool>? CursorChanged;

    static PopupPanelScript Hub => PopupPanelScript.Instance;

    bool IsSendingSequence => btCtrl is { IsSendingSequence: true };

    public void AddCommand(string command, int argument)
    {
        // AsStored gives one command for one, so the count that PencilScript withdraws later still
        // matches. A turn from heading 170 to -170 arrives as RIGHT 340, is over 180, and is kept
        // as LEFT with ANGLE_UPPER_LIMIT - 340.
        var stored = DrawingProgram.AsStored(new Command(command, argument));
        var index = SequenceManager.AddElementAtEnd(stored.command, stored.argument);
        CommandAdded?.Invoke(index, SequenceManager.GetCompactCommandList());
    }

    /// <summary>
    /// Takes off one command only. A segment with a turn and a move needs two calls.
    /// </summary>
    public void RemoveCommand()
    {
        var index = SequenceManager.RemoveElementAtEnd();
        CommandRemoved?.Invoke(index, SequenceManager.GetCompactCommandList());
    }

    public void ClearSequence()
    {
        SequenceManager.ClearSequence();
        SequenceCleared?.Invoke();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Input.MultiTouch = false;
    }

    protected override void OnStart()
    {
        btCtrl = BluetoothControllerScript.Optional;
        btCtrl?.SendRealTimeSay(BluetoothControllerScript.SAY_LETS_DRAW_TOGETHER);
    }

    protected override void OnEnable()
    {
        InputManager.KeyboardHandler.EscapeKeyDown += Esc;
        InputManager.ClickHandler.Clicked += OnButtonClick;
        ListenToStore();
    }

    protected override void OnDisable()
    {
        // A handler left attached would run while this is disabled, and be doubled by the next
        // OnEnable.
        InputManager.KeyboardHandler.EscapeKeyDown -= Esc;
        InputManager.ClickHandler.Clicked -= OnButtonClick;
        StopListeningToStore();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A loaded drawing must outlast this object, because PencilScript.OnStart reads it from
        // DrawManager.
        if (hasLoaded)
            return;
        SequenceManager.ClearSequence();
        SequenceManager.ClearAllProcedures();
        DrawManager.ClearDraw();
    }

    void OnButtonClick(GameObject button)
    {
        // An object with no Selectable, or with one that is not interactable, is ignored, so a
        // disabled button does nothing.
        if (button.TryGet<Selectable>() is not { Interactable: true })
            return;

        switch (button.Name)
        {
            case GameObjectName.BIN_BUTTON:
                PencilScript.Instance.ClearWithConfirmation();
                break;
            case GameObjectName.PLAY_BUTTON:
                btCtrl?.PlayOrAskToConnect();
                break;
            case GameObjectName.LED_BUTTON:
                btCtrl?.AskConnection(false);
                break;
            case GameObjectName.SAVE_BUTTON:
                OpenForSaving();
                break;
            case GameObjectName.DRAW_BUTTON:
                OpenForLoading();
                break;
            case GameObjectName.UNDO_BUTTON:
                Undo?.Invoke();
                break;
            case GameObjectName.REDO_BUTTON:
                Redo?.Invoke();
                break;
            case GameObjectName.LEFT_CURSOR_BUTTON or GameObjectName.RIGHT_CURSOR_BUTTON:
                CursorChanged?.Invoke(button.Name == GameObjectName.LEFT_CURSOR_BUTTON);
                break;
            case GameObjectName.BACK_BUTTON:
                AskToLeave();
                break;
        }
    }

    // A press that is under way would carry on beneath the question, and might put another one in its place.
    void Esc()
    {
        if (InputManager.IsTouchEnabled && !IsSendingSequence && !Hub.IsAsking && !Input.ButtonHeld(0))
            AskToLeave();
    }

    static void AskToLeave() =>
        Hub.Ask(TextKeys.GO_BACK, () =>
        {
            // Touch goes off first, so that no further press acts on a scene that is being left.
            InputManager.DisableAllTouch();
            SceneManager.ChangeScene(GameObjectName.DRAWING_MENU_SCENE, 0);
        });
}
