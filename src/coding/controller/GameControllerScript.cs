/*
 * Ties the controller's life to that of the scene. Waking reads the coding mode from the
 * preferences, enabling subscribes to input, blocks, procedures, the robot's runs, the tutorial
 * and the store, and starting greets the user. Destruction passes the state on to the next scene.
 * The mode and the flags set by these handlers are what the edit, save and load methods consult.
 */
namespace Vorn.Coding;

/// <summary>Runs the coding scene, and is its only writer of the program: it makes each edit and then announces it.</summary>
public sealed partial class GameControllerScript : AbstractSingletonScript<GameControllerScript>
{
    /// <summary>
    /// Stays null when there is no Bluetooth controller, and then Say does nothing.
    /// </summary>
    BluetoothControllerScript? btCtrl;
    /// <summary>
    /// Asks HandOverToNextScene to flip the stored mode, which it does only if no load has
    /// succeeded.
    /// </summary>
    bool changeCodingMode;

    /// <summary>Set once a load has succeeded, so that the program outlives the reload that shows it.</summary>
    bool hasLoaded;

    public CodingMode CurrentCodingMode { get; private set; }
    public bool IsAdvanced => CurrentCodingMode == CodingMode.ADVANCED;
    public bool IsSaveMode { get; private set; }
    public bool IsLoadMode { get; private set; }
    /// <summary>
    /// True from the start of a run until RunOver is raised.
    /// </summary>
    public bool IsSendingSequence { get; private set; }

    /// <summary>True from the first guided step on, which is later than the tutorial's own flag of this name.</summary>
    public bool IsDoingTutorial { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        Input.MultiTouch = false;
        // The preference was written by the controller before this one, so a mode switch takes
        // effect through a reload of the scene.
        CurrentCodingMode = IsCodingModeAdvanced() ? CodingMode.ADVANCED : CodingMode.BASE;
    }

    /// <summary>
    /// Whatever is added here has to be removed in OnDisable. The events are static and would
    /// otherwise go on calling this controller, or call it twice after it is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        InputManager.KeyboardHandler.EscapeKeyDown += Esc;
        InputManager.ClickHandler.Clicked += OnButtonClick;
        InputManager.ClickHandler.PointerDown += OnArgumentButtonDown;
        InputManager.ClickHandler.PointerUp += OnCodingSwitchUp;
        CodingBlockScript.BlockSelected += OnBlockSelected;
        ProcCodingBlockScript.ProcedureBlockSelected += OnProcedureBlockSelected;
        EditProcedurePanelScript.EditProcedureOpen += OnProcedureOpen;
        EditProcedurePanelScript.EditProcedureClosed += OnProcedureClose;
        BluetoothControllerScript.SequenceExecutionStart += OnStartSequence;
        BluetoothControllerScript.RunOver += OnEndSequence;
        TutorialControllerScript.TutorialStarted += OnTutorialStart;
        TutorialControllerScript.TutorialEnded += OnTutorialEnd;
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStarted;
        ListenToStore();
    }

    protected override void OnStart()
    {
        btCtrl = BluetoothControllerScript.Optional;
        // Greets only on a fresh visit. When the scene has reloaded to switch mode or to show a
        // loaded program, the user never left and the phrase would be out of place.
        if (!HasCodingModeSwitched() && !IsLoading())
            Say(BluetoothControllerScript.SAY_READY_TO_PROGRAM);
        // Without a sound player the source keeps the volume it has.
        if (SfxPlayerScript.Optional is { } sfxPlayer)
            precisionTootltipSFXSource.Volume = sfxPlayer.Volume;
    }

    /// <summary>
    /// Mirrors OnEnable line by line, so a handler added there needs its removal here.
    /// </summary>
    protected override void OnDisable()
    {
        InputManager.KeyboardHandler.EscapeKeyDown -= Esc;
        InputManager.ClickHandler.Clicked -= OnButtonClick;
        InputManager.ClickHandler.PointerDown -= OnArgumentButtonDown;
        InputManager.ClickHandler.PointerUp -= OnCodingSwitchUp;
        CodingBlockScript.BlockSelected -= OnBlockSelected;
        ProcCodingBlockScript.ProcedureBlockSelected -= OnProcedureBlockSelected;
        EditProcedurePanelScript.EditProcedureOpen -= OnProcedureOpen;
        EditProcedurePanelScript.EditProcedureClosed -= OnProcedureClose;
        BluetoothControllerScript.SequenceExecutionStart -= OnStartSequence;
        BluetoothControllerScript.RunOver -= OnEndSequence;
        TutorialControllerScript.TutorialStarted -= OnTutorialStart;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnd;
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStarted;
        StopListeningToStore();
    }

    protected override void OnDestroy()
    {
        // Done on destruction so that it covers every way of leaving: a load, a mode switch or a
        // plain exit.
        HandOverToNextScene();
        base.OnDestroy();
    }

    /// <summary>
    /// Callers need not check for a connection object, since the phrase is dropped when btCtrl is
    /// null.
    /// </summary>
    void Say(int phrase) => btCtrl?.SendRealTimeSay(phrase);

    void OnStartSequence()
    {
        IsInvisibleModeOn = false;
        IsSendingSequence = true;
    }

    void OnEndSequence() => IsSendingSequence = false;

    void OnTutorialStart() => IsDoingTutorial = true;

    /// <summary>
    /// Resets valueReached together with the tutorial flag, so that neither outlasts the tutorial.
    /// </summary>
    void OnTutorialEnd() => IsDoingTutorial = valueReached = false;
}
