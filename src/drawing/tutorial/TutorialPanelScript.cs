namespace Vorn.FreeDrawing;

/// <summary>The tutorial's dark layer, intro and bubbles. It leaves the scene if the tutorial is done or skipped.</summary>
/// <param name="backgroundFader">The dark layer. It shows from the start, behind the intro.</param>
public sealed class TutorialPanelScript(FaderScript backgroundFader, TutorialIntroPopupScript tutorialIntroPopup)
    : AbstractTutorialPanelScript<TutorialPanelScript>(backgroundFader)
{
    Routine? tutorialIntroPopupCoroutine;
    Routine? drawingPopupCoroutine;
    Routine? smallPopupCoroutine;
    Routine? centralPopupCoroutine;
    Routine? bigPopupCoroutine;

    /// <summary>The tutorial was skipped, by the button or by a tap beside the intro.</summary>
    public static event Action? JumpTutorial;

    /// <summary>Talks while the child draws.</summary>
    public required TutorialPopupScript drawingPopup { get; init; }

    /// <summary>Talks while the robot draws.</summary>
    public required TutorialPopupScript smallPopup { get; init; }

    /// <summary>Asks for a button.</summary>
    public required TutorialPopupScript centralPopup { get; init; }

    /// <summary>Waits behind the save popup, and talks when that has closed.</summary>
    public required TutorialPopupScript bigPopup { get; init; }

    /// <summary>Opens a bubble with nothing in it yet.</summary>
    public void OpenTutorialPopup(TutorialPopupScript popup, bool darkenBackground) =>
        OpenTutorialPopup(popup, ref RoutineOf(popup), "", darkenBackground);

    public void CloseTutorialPopup(TutorialPopupScript popup, bool enlightBackground) =>
        CloseTutorialPopup(popup, ref RoutineOf(popup), enlightBackground);

    public void CloseTutorialIntroPopup(bool enlightBackground) =>
        Restart(ref tutorialIntroPopupCoroutine, ClosePopup(tutorialIntroPopup.ClosePopup, enlightBackground));

    protected override void OnStart()
    {
        if (TutorialControllerScript.IsDone)
            GameObject.Inactive().Destroy();
        else
            AddFaderPointerClickTrigger(_ => OnJumpTutorial());
    }

    protected override void OnEnable() => TutorialIntroPopupScript.JumpTutorial += OnJumpTutorial;

    protected override void OnDisable() => TutorialIntroPopupScript.JumpTutorial -= OnJumpTutorial;

    ref Routine? RoutineOf(TutorialPopupScript popup)
    {
        if (popup == drawingPopup)
            return ref drawingPopupCoroutine;
        if (popup == smallPopup)
            return ref smallPopupCoroutine;
        return ref popup == centralPopup ? ref centralPopupCoroutine : ref bigPopupCoroutine;
    }

    void OnJumpTutorial()
    {
        CloseTutorialIntroPopup(enlightBackground: true);
        JumpTutorial?.Invoke();
        GameObject.Destroy(ClosingTime);
    }
}
