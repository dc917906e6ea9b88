namespace Vorn.Coding;

/// <summary>Leads the child through the tutorial of the scene's mode, and announces each step to the rest of the scene.</summary>
public sealed partial class TutorialControllerScript : AbstractSingletonScript<TutorialControllerScript>
{
    /// <summary>The seconds that a finished message stays before the tutorial moves on.</summary>
    const float waitingMessageDuration = 2;

    const float LongMessageTime = waitingMessageDuration + 0.5f;

    int currentStep;
    bool isStepRunning;

    public static event Action<int>? TutorialStepStarted;
    public static event Action<int>? TutorialStepEnded;

    /// <summary>Raised after the opening message, as the guided steps begin.</summary>
    public static event Action? TutorialStarted;

    public static event Action? TutorialEnded;

    /// <summary>The child is asked to tap the ship, and the dark layer is gone until <see cref="VornTapEnded"/>.</summary>
    public static event Action? VornTapStarted;

    public static event Action? VornTapEnded;
    public static event Action? StartExecutingSequenceInTutorial;
    public static event Action? EndExecutingSequenceInTutorial;

    /// <summary>True from the moment the child chooses to start, which is earlier than <see cref="TutorialStarted"/>.</summary>
    public bool IsDoingTutorial { get; private set; }

    /// <summary>The step that runs or is about to, and whether it has started and not yet ended.</summary>
    public (int Step, bool IsRunning) Progress => (currentStep, isStepRunning);

    /// <summary>The key of the flag that says the tutorial of the scene's mode has been done or skipped.</summary>
    internal static string DoneKey =>
        IsAdvanced ? StateControllerScript.ADVANCED_CODING_TUTORIAL_KEY : StateControllerScript.BASE_CODING_TUTORIAL_KEY;

    static bool IsAdvanced => gameCtrl.IsAdvanced;

    static GameControllerScript gameCtrl => GameControllerScript.Instance;

    static StateControllerScript stateCtrl => StateControllerScript.Instance;

    static TutorialPanelScript tutorialPanel => TutorialPanelScript.Instance;

    /// <summary>Remembers that this mode's tutorial is not to be offered again.</summary>
    internal static void MarkDone()
    {
        stateCtrl.UpdateState(StateControllerScript.DOING_CODING_TUTORIAL_KEY, false);
        stateCtrl.UpdateState(DoneKey, true);
    }

    protected override void OnEnable()
    {
        TutorialPanelScript.JumpTutorial += OnJumpTutorial;
        TutorialIntroPopupScript.StartTutorial += OnStartTutorial;
    }

    protected override void OnDisable()
    {
        TutorialPanelScript.JumpTutorial -= OnJumpTutorial;
        TutorialIntroPopupScript.StartTutorial -= OnStartTutorial;
        StopWatching();
    }

    void OnJumpTutorial() => MarkDone();

    void OnStartTutorial()
    {
        IsDoingTutorial = true;
        stateCtrl.UpdateState(StateControllerScript.DOING_CODING_TUTORIAL_KEY, true);
        currentStep = IsAdvanced ? TutorialStep.OpenProcedure : TutorialStep.AddForward;
        Watch();
        StartRoutine(BeginningRoutine());
    }

    void EndTutorial()
    {
        StopRoutines();
        StopWatching();
        MarkDone();
        TutorialEnded?.Invoke();
        IsDoingTutorial = false;
    }

    void OnCodingSwitchPressedInTutorial()
    {
        EndStep();
        EndTutorial();
    }

    // What the child and the robot do is heard only while a tutorial runs.
    void Watch()
    {
        SequencePanelScript.BlockPlacedInTutorial += OnBlockPlaced;
        EditProcedurePanelScript.BlockPlacedInTutorial += OnBlockPlaced;
        EditProcedurePanelScript.EditProcedureOpen += OnProcedureOpen;
        GameControllerScript.ArgumentClosedInTutorial += OnArgumentPanelClosedInTutorial;
        GameControllerScript.CodingSwitchPressedInTutorial += OnCodingSwitchPressedInTutorial;
        PopupPanelScript.SavePopupOpen += OnSavePanelOpen;
        PopupPanelScript.SavePopupClosed += OnSavePanelClosed;
        ShipScript.ShipClicked += OnVornTap;
        Run.Listen();
    }

    void StopWatching()
    {
        SequencePanelScript.BlockPlacedInTutorial -= OnBlockPlaced;
        EditProcedurePanelScript.BlockPlacedInTutorial -= OnBlockPlaced;
        EditProcedurePanelScript.EditProcedureOpen -= OnProcedureOpen;
        GameControllerScript.ArgumentClosedInTutorial -= OnArgumentPanelClosedInTutorial;
        GameControllerScript.CodingSwitchPressedInTutorial -= OnCodingSwitchPressedInTutorial;
        PopupPanelScript.SavePopupOpen -= OnSavePanelOpen;
        PopupPanelScript.SavePopupClosed -= OnSavePanelClosed;
        ShipScript.ShipClicked -= OnVornTap;
        Run.StopListening();
    }
}
