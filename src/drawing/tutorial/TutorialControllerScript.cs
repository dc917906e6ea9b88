namespace Vorn.FreeDrawing;

/// <summary>Leads the child through a first drawing. The scene's other components switch themselves by its events.</summary>
public sealed partial class TutorialControllerScript : AbstractSingletonScript<TutorialControllerScript>
{
    /// <summary>The seconds that a message stays once it has been typed.</summary>
    const float waitingMessageDuration = 1.75f;

    /// <summary>What the tutorial is doing by itself. It does one thing at a time, and nothing once it has ended.</summary>
    Routine? routine;

    public static event Action<int>? TutorialStepStarted;
    public static event Action<int>? TutorialStepEnded;
    public static event Action? TutorialStarted;
    public static event Action? TutorialEnded;

    public bool IsDoingTutorial { get; private set; }

    /// <summary>One of <see cref="TutorialStep"/>, or 0 outside the tutorial.</summary>
    public int currentStep { get; private set; }

    internal static bool IsDone => Flags.IsSet(StateControllerScript.FREE_DRAWING_TUTORIAL_KEY);

    static TutorialPanelScript tutorialPanel => TutorialPanelScript.Instance;

    protected override void OnEnable()
    {
        TutorialIntroPopupScript.StartTutorial += OnTutorialStart;
        TutorialPanelScript.JumpTutorial += OnTutorialJump;
        DrawingSurfaceScript.Tap += OnSurfaceTapped;
        PencilScript.LineDrawedInTutorial += OnLineDrawed;
        PencilScript.LineDraggedInTutorial += OnLineDragged;
        PencilScript.VibrationFiredInTutorial += OnVibrationFired;
        PencilScript.PencilUp += OnTutorialDrawComplete;
        PopupPanelScript.SavePopupOpen += OnSaveOpen;
        PopupPanelScript.SavePopupClosed += OnTutorialSave;
    }

    protected override void OnDisable()
    {
        TutorialIntroPopupScript.StartTutorial -= OnTutorialStart;
        TutorialPanelScript.JumpTutorial -= OnTutorialJump;
        DrawingSurfaceScript.Tap -= OnSurfaceTapped;
        PencilScript.LineDrawedInTutorial -= OnLineDrawed;
        PencilScript.LineDraggedInTutorial -= OnLineDragged;
        PencilScript.VibrationFiredInTutorial -= OnVibrationFired;
        PencilScript.PencilUp -= OnTutorialDrawComplete;
        PopupPanelScript.SavePopupOpen -= OnSaveOpen;
        PopupPanelScript.SavePopupClosed -= OnTutorialSave;
        Run.StopListening();
    }

    static void MarkDone() => Flags.Set(StateControllerScript.FREE_DRAWING_TUTORIAL_KEY);

    /// <summary>Types a message. The wait lasts until it has been typed and read.</summary>
    static Wait Say(TutorialPopupScript bubble, string textKey) =>
        Wait.Seconds(bubble.WriteMessageProgressive(Texts.Get(textKey)) + waitingMessageDuration);

    /// <summary>Puts an empty bubble in another's place. The wait lasts until it has faded in.</summary>
    static Wait Swap(TutorialPopupScript from, TutorialPopupScript to, bool darkenBackground = false)
    {
        tutorialPanel.CloseTutorialPopup(from, enlightBackground: false);
        tutorialPanel.OpenTutorialPopup(to, darkenBackground);
        return Wait.Seconds(tutorialPanel.ClosingTime);
    }

    void OnTutorialJump() => MarkDone();

    void StartStep() => TutorialStepStarted?.Invoke(currentStep);

    void EndStep() => TutorialStepEnded?.Invoke(currentStep);

    void End(TutorialPopupScript lastBubble)
    {
        routine?.Stop();
        Run.StopListening();
        tutorialPanel.CloseTutorialPopup(lastBubble, enlightBackground: true);
        IsDoingTutorial = false;
        currentStep = 0;
        TutorialEnded?.Invoke();
    }
}
