namespace Vorn.Tangram;

/// <summary>Guides the first piece of the first level into its slot, and has a last word when that level is won.</summary>
public sealed class TutorialControllerScript(TutorialPanelScript tutorialPanel, float waitingMessageDuration = 1.75f)
    : AbstractSingletonScript<TutorialControllerScript>
{
    int currentStep;
    bool updateFirstRun = true;
    bool showFinalPopup;

    public static event Action? TutorialStarted;
    public static event Action? TutorialEnded;
    public static event Action<int>? TutorialStepStarted;
    public static event Action<int>? TutorialStepEnded;

    /// <summary>Whether the child chose the tutorial on the map, and has not won a level since.</summary>
    public static bool IsDue => stateCtrl.GetGameStateByKey(StateControllerScript.TANGRAM_TUTORIAL_STARTED)
        && !stateCtrl.GetGameStateByKey(StateControllerScript.TANGRAM_1ST_LEVEL_KEY);

    public bool IsDoingTutorial { get; private set; }

    static StateControllerScript stateCtrl => StateControllerScript.Instance;
    static TextControllerScript textCtrl => TextControllerScript.Instance;

    protected override void OnEnable()
    {
        ShapeScript.ShapeSelected += OnShapeSelect;
        GameControllerScript.CorrectRotationInTutorial += OnCorrectRotation;
        ShapeDropAreaScript.ShapeOnPlace += OnPosition;
        GameControllerScript.Win += OnWin;
        TargetAnimalScript.WinningEnd += OnWinningEnd;
    }

    // Not at the start step: every listener has to have started first.
    protected override void OnUpdate()
    {
        if (!updateFirstRun)
            return;

        updateFirstRun = false;
        if (IsDue && GameControllerScript.Instance.AnimalCode == StateControllerScript.FIRST_LEVEL_CODE)
            StartRoutine(StartMouseTutorial());
    }

    protected override void OnDisable()
    {
        ShapeScript.ShapeSelected -= OnShapeSelect;
        GameControllerScript.CorrectRotationInTutorial -= OnCorrectRotation;
        ShapeDropAreaScript.ShapeOnPlace -= OnPosition;
        GameControllerScript.Win -= OnWin;
        TargetAnimalScript.WinningEnd -= OnWinningEnd;
    }

    IEnumerator<Wait> StartMouseTutorial()
    {
        IsDoingTutorial = true;
        TutorialStarted?.Invoke();
        currentStep = TutorialStep.Welcome;
        TutorialStepStarted?.Invoke(currentStep);
        yield return Tell(TextKeys.MOUSE_TANGRAM_MESSAGE_1);

        EndStep();
        tutorialPanel.CloseCentralPopup(enlightBackground: true);
        tutorialPanel.OpenYellowTrianglePopup();
        yield return Wait.Seconds(tutorialPanel.ClosingTime);

        // The dim layer keeps the pointer off the piece until this very frame, so no selection can come too early.
        Instruct(TextKeys.MOUSE_TANGRAM_MESSAGE_2);
    }

    void OnShapeSelect(ShapeScript? shape) =>
        Advance(from: shape is null ? TutorialStep.Drag : TutorialStep.Select, TextKeys.MOUSE_TANGRAM_MESSAGE_3);

    void OnCorrectRotation() => Advance(from: TutorialStep.Rotate, TextKeys.MOUSE_TANGRAM_MESSAGE_4);

    void OnPosition(string shapeCode)
    {
        if (currentStep == TutorialStep.Snap)
            StartRoutine(Praise());
    }

    void Advance(int from, string messageKey)
    {
        if (currentStep != from)
            return;

        EndStep();
        Instruct(messageKey);
    }

    IEnumerator<Wait> Praise()
    {
        EndStep();
        tutorialPanel.CloseYellowTrianglePopup();
        tutorialPanel.OpenCentralPopup();
        yield return Wait.Seconds(tutorialPanel.ClosingTime);

        TutorialStepStarted?.Invoke(TutorialStep.Praise);
        yield return Tell(TextKeys.MOUSE_TANGRAM_MESSAGE_5);

        TutorialStepEnded?.Invoke(TutorialStep.Praise);
        IsDoingTutorial = false;
        TutorialEnded?.Invoke();
        tutorialPanel.CloseCentralPopup(enlightBackground: true);
    }

    void OnWin()
    {
        showFinalPopup = IsDue;
        if (showFinalPopup)
            stateCtrl.UpdateState(StateControllerScript.TANGRAM_1ST_LEVEL_KEY, true);
    }

    void OnWinningEnd()
    {
        if (showFinalPopup)
            StartRoutine(Farewell());
    }

    IEnumerator<Wait> Farewell()
    {
        tutorialPanel.OpenCentralPopup();
        yield return Wait.Seconds(tutorialPanel.ClosingTime);
        yield return Tell(TextKeys.MOUSE_TANGRAM_MESSAGE_6);

        tutorialPanel.CloseCentralPopup(enlightBackground: false);
        GameControllerScript.Instance.AskDrawing(darkenBackground: false);
    }

    void EndStep()
    {
        TutorialStepEnded?.Invoke(currentStep);
        currentStep++;
    }

    /// <summary>Begins the present step, which lasts until the child has done what the message asks.</summary>
    void Instruct(string messageKey)
    {
        TutorialStepStarted?.Invoke(currentStep);
        tutorialPanel.WriteInYellowTrianglePopup(textCtrl.GetTextFromName(messageKey));
    }

    /// <summary>Types a message that only has to be read, and returns the wait for that.</summary>
    Wait Tell(string messageKey) =>
        Wait.Seconds(tutorialPanel.WriteInCentralPopup(textCtrl.GetTextFromName(messageKey)) + waitingMessageDuration);
}
