namespace Vorn.Coding;

/// <summary>The hub through which the coding scene opens and closes every popup.</summary>
/// <param name="backgroundFader">The dim layer behind the argument popup and the sending notice.</param>
public sealed partial class PopupPanelScript(FaderScript backgroundFader)
    : AbstractPopupHubScript<PopupPanelScript>(backgroundFader)
{
    public required GameObject keyboardBlockingPanel { private get; init; }

    /// <summary>Adds one more answer to a tap on the panel that can shield the scene while a name is typed.</summary>
    internal void AddTriggerToBlockingPanel(Action<PointerEvent> pointerAction) =>
        keyboardBlockingPanel.Add(new TapTrigger(pointerAction));

    /// <summary>Removes the first of those answers, if there is one.</summary>
    internal void RemoveTriggerFromBlockingPanel() => keyboardBlockingPanel.TryGet<TapTrigger>()?.Destroy();

    protected override void OnStart()
    {
        savePopup.CloseButton.Clicked += CloseSavePopup;
        loadPopup.CloseButton.Clicked += CloseLoadPopup;
        drawPopup.CloseButton.Clicked += CloseDrawPopup;
        shapePopup.CloseButton.Clicked += CloseShapePopup;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CodingBlockScript.BlockSelected += OnBlockSelected;
        ProcCodingBlockScript.ProcedureBlockSelected += OnBlockSelected;
        EditProcedurePanelScript.EditProcedureOpen += OnProcedureOpen;
        EditProcedurePanelScript.EditProcedureClosed += OnProcedureClosed;
        BluetoothPanelScript.BluetoothAskingStart += OnAskingStart;
        BluetoothPanelScript.BluetoothAskingEnd += OnAskingEnd;
        TutorialControllerScript.TutorialStarted += OnTutorialStarted;
        TutorialControllerScript.TutorialEnded += OnTutorialEnded;
        TutorialControllerScript.TutorialStepEnded += OnTutorialStepEnded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CodingBlockScript.BlockSelected -= OnBlockSelected;
        ProcCodingBlockScript.ProcedureBlockSelected -= OnBlockSelected;
        EditProcedurePanelScript.EditProcedureOpen -= OnProcedureOpen;
        EditProcedurePanelScript.EditProcedureClosed -= OnProcedureClosed;
        BluetoothPanelScript.BluetoothAskingStart -= OnAskingStart;
        BluetoothPanelScript.BluetoothAskingEnd -= OnAskingEnd;
        TutorialControllerScript.TutorialStarted -= OnTutorialStarted;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnded;
        TutorialControllerScript.TutorialStepEnded -= OnTutorialStepEnded;
    }
}
