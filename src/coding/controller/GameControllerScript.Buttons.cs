/*
 * Turns clicks on the scene's buttons, the mode switch and the escape key into actions. Clicks are
 * told apart by the name of the button object, so renaming one in the scene cuts it off from its
 * action. Whatever leaves the scene ends in LeaveFor, mostly after a question to the child, and
 * IsEscPressed marks that going home has been asked or begun.
 */
namespace Vorn.Coding;

public sealed partial class GameControllerScript
{
    public static event Action<bool>? InvisibleModeChanged;
    public static event Action? CodingSwitchPressedInTutorial;

    /// <summary>Whether the ship and its path are hidden while the program is built.</summary>
    public bool IsInvisibleModeOn { get; private set; }

    /// <summary>
    /// Goes back to false only when the question about going home is declined.
    /// </summary>
    public bool IsEscPressed { get; private set; }

    /// <summary>
    /// An object without a Selectable counts as not interactable.
    /// </summary>
    static bool IsInteractable(GameObject button) => button.TryGet<Selectable>() is { Interactable: true };

    void OnButtonClick(GameObject button)
    {
        if (!IsInteractable(button))
            return;

        switch (button.Name)
        {
            case GameObjectName.BIN_BUTTON: OnBinClick(); break;
            case GameObjectName.PLAY_BUTTON: PlayClick(); break;
            case GameObjectName.LED_BUTTON: btCtrl?.AskConnection(false); break;
            case GameObjectName.INVISIBLE_BUTTON: OnEyesClick(); break;
            case GameObjectName.SAVE_BUTTON: OnSaveClick(); break;
            case GameObjectName.LOAD_BUTTON: OnLoadClick(); break;
            case GameObjectName.DRAW_BUTTON: OnDrawClick(); break;
            case GameObjectName.SHAPE_BUTTON: OnShapeClick(); break;
            case GameObjectName.BACK_BUTTON: OnBackButtonClick(); break;
        }
    }

    void OnBinClick()
    {
        // With a procedure open the bin empties that procedure, otherwise the whole row. Both ask
        // first.
        if (procedureName.Length == 0)
            SequencePanelScript.Instance.DestroySequenceWithConfirmation();
        else
            EditProcedurePanelScript.Instance.EmptyProcedureWithConfirmation();
    }

    /// <summary>
    /// Without a Bluetooth controller the click does nothing.
    /// </summary>
    void PlayClick() => btCtrl?.PlayOrAskToConnect();

    void OnEyesClick()
    {
        // Flipped before the event, so that listeners who read the property see the new mode.
        IsInvisibleModeOn = !IsInvisibleModeOn;
        InvisibleModeChanged?.Invoke(IsInvisibleModeOn);
    }

    void OnCodingSwitchUp(GameObject released)
    {
        if (released.Name != GameObjectName.CODING_SWITCH)
            return;

        if (IsDoingTutorial)
        {
            // The tutorial hears of the press before the scene change begins, and the switch
            // follows without a question.
            CodingSwitchPressedInTutorial?.Invoke();
            SwitchMode();
        }
        else
        {
            Hub.Ask(IsAdvanced ? TextKeys.SWITCH_TO_BASE : TextKeys.SWITCH_TO_ADVANCED, SwitchMode);
        }
    }

    void SwitchMode()
    {
        // Set before the coding scene is loaded, so that the request is in place when the change
        // starts.
        changeCodingMode = true;
        LeaveFor(GameObjectName.CODING_SCENE);
    }

    void Esc()
    {
        // Its question would otherwise cut a drag short, or replace another that is still unanswered.
        var isBusy = !InputManager.IsTouchEnabled || IsSendingSequence || Input.ButtonHeld(0) || Hub.IsAsking;
        // The second test keeps a repeated key press from asking or leaving twice.
        if (isBusy || IsEscPressed)
            return;

        // The tutorial runs from its start button on, and so through its opening message, before this controller hears of it.
        if (TutorialControllerScript.Optional is { IsDoingTutorial: true })
        {
            IsEscPressed = true;
            LeaveFor(GameObjectName.SPLASH_SCENE);
        }
        else
        {
            OnBackButtonClick();
        }
    }

    void OnBackButtonClick()
    {
        // Raised before the question appears, so the escape key is ignored while it is open.
        IsEscPressed = true;
        Hub.Ask(TextKeys.GO_TO_HOME, () => LeaveFor(GameObjectName.SPLASH_SCENE), () => IsEscPressed = false);
    }

    static void LeaveFor(string scene)
    {
        // Touch goes off first, so that taps can't start something new in a scene that is being
        // left.
        InputManager.DisableCameraTouch();
        SceneManager.ChangeScene(scene, 0);
    }
}
