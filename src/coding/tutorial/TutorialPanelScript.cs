/*
 * Drives the dark layer, the intro and the bubbles, each through a routine that the next open or
 * close of the same popup is given. At its start the panel removes itself if this mode's tutorial
 * is done, and otherwise waits for the intro's answer. Starting closes the intro and keeps the
 * layer dark, while skipping closes it, lightens the layer and destroys the panel. The tutorial's
 * controller hears the same start event and JumpTutorial, and it alone keeps track of the steps.
 */
namespace Vorn.Coding;

/// <summary>The tutorial's dark layer, intro and bubbles. It removes itself once the tutorial is not wanted.</summary>
/// <param name="backgroundFader">The dark layer.</param>
/// <param name="startWithFaderActive">The dark layer shows behind the intro, and a tap on it skips the tutorial.</param>
public sealed partial class TutorialPanelScript(
    FaderScript backgroundFader, bool startWithFaderActive, CodingTutorialIntroPopupScript tutorialIntroPopup,
    TutorialBubbles bubbles)
    : AbstractTutorialPanelScript<TutorialPanelScript>(backgroundFader)
{
    /// <summary>
    /// The last routine of each bubble, keyed by its script. A bubble that was never opened has no
    /// entry, which reads as null.
    /// </summary>
    readonly Dictionary<TutorialPopupScript, Routine?> bubbleRoutines = [];
    Routine? introRoutine;

    /// <summary>The intro's skip button was pressed.</summary>
    public static event Action? JumpTutorial;

    public TutorialBubbles Bubbles => bubbles;

    /// <summary>Lifts a control above the dark layer.</summary>
    public Lift Raise(GameObject control) => Lift.Onto(control, GameObject);

    public void OpenTutorialPopup(
        TutorialPopupScript tutorialPopup, string message, bool darkenBackground, Action? faderClickCallback = null)
    {
        // A dictionary entry can't be passed by ref, so the routine is copied out, handed over and
        // stored again below. Without the last step the next open or close would be given an
        // outdated routine.
        var routine = bubbleRoutines.GetValueOrDefault(tutorialPopup);
        OpenTutorialPopup(tutorialPopup, ref routine, message, darkenBackground, faderClickCallback);
        bubbleRoutines[tutorialPopup] = routine;
    }

    public void CloseTutorialPopup(TutorialPopupScript tutorialPopup, bool enlightBackground)
    {
        var routine = bubbleRoutines.GetValueOrDefault(tutorialPopup);
        CloseTutorialPopup(tutorialPopup, ref routine, enlightBackground);
        bubbleRoutines[tutorialPopup] = routine;
    }

    /// <summary>Lets the child see the scene, but still not touch it.</summary>
    public void MakeBackgroundTransparent() => Background.MakeClear();

    public void MakeBackgroundOpaque() => DarkenBackground();

    /// <summary>Lets the child touch the scene again.</summary>
    public void DisableBackgroundFader() => EnlightBackground();

    public void OpenTutorialIntroPopup(string message, Action? confirmCallback, Action? deleteCallback)
    {
        // Opening and closing the intro share introRoutine, so a close that comes early takes the
        // place of the opening instead of running beside it.
        Restart(ref introRoutine, ShowPopup(Show, faderPointerClickAction: null, darkenBackground: true));

        void Show()
        {
            tutorialIntroPopup.GameObject.SetActive(true);
            tutorialIntroPopup.ShowPopup(
                Texts.Get(TextKeys.TUTORIAL), message, Texts.Get(TextKeys.JUMP_TUTORIAL), Texts.Get(TextKeys.START_TUTORIAL),
                confirmCallback, deleteCallback);
        }
    }

    public void CloseTutorialIntroPopup(bool enlightBackground) =>
        Restart(ref introRoutine, ClosePopup(tutorialIntroPopup.ClosePopup, enlightBackground));

    protected override void OnStart()
    {
        // DoneKey depends on the scene's mode, so having done the base tutorial does not remove
        // the panel in advanced mode.
        if (StateControllerScript.Instance.GetGameStateByKey(TutorialControllerScript.DoneKey))
            GameObject.Inactive().Destroy();
        else if (startWithFaderActive)
            AddFaderPointerClickTrigger(OnTapBesideIntro);
    }

    protected override void OnEnable()
    {
        // These events are static and outlive the panel, so OnDisable must take off each handler
        // added here, or a destroyed panel would still be called.
        TutorialIntroPopupScript.StartTutorial += OnStartTutorial;
        TutorialIntroPopupScript.JumpTutorial += OnJumpTutorial;
    }

    protected override void OnDisable()
    {
        TutorialIntroPopupScript.StartTutorial -= OnStartTutorial;
        TutorialIntroPopupScript.JumpTutorial -= OnJumpTutorial;
    }

    /// <summary>
    /// The layer stays dark because the controller begins its opening routine on the same event.
    /// </summary>
    void OnStartTutorial() => CloseTutorialIntroPopup(enlightBackground: false);

    /// <summary>
    /// The flags are not written here: the controller does so when it hears JumpTutorial.
    /// </summary>
    void OnJumpTutorial()
    {
        Leave();
        JumpTutorial?.Invoke();
    }

    /// <summary>
    /// Has the same outcome as the skip button, but marks the tutorial done directly and does not
    /// raise JumpTutorial.
    /// </summary>
    void OnTapBesideIntro(PointerEvent e)
    {
        Leave();
        TutorialControllerScript.MarkDone();
    }

    void Leave()
    {
        CloseTutorialIntroPopup(enlightBackground: true);
        // The delay leaves the intro time to close before the panel that holds it is gone.
        GameObject.Destroy(ClosingTime);
    }
}
