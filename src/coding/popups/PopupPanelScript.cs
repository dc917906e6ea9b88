using Bluetooth;

namespace Vorn.Coding;

/// <summary>The hub through which the coding scene opens and closes every popup.</summary>
/// <param name="backgroundFader">The dim layer behind the argument popup and the sending notice.</param>
public sealed partial class PopupPanelScript(FaderScript backgroundFader)
    : AbstractPopupPanelScript<PopupPanelScript>(backgroundFader)
{
    Routine? dataPopupRoutine;
    string? sendDataMessage;
    bool isDataPopupOpen;

    public required SendDataPopupScript dataPopup { private get; init; }

    /// <summary>The seconds that a popup takes to fade out.</summary>
    public float ClosingTime => FadingController.Instance.FadingTime;

    public void ShowConfirmationPopup(string message, Action? yesCallback, Action? noCallback) =>
        ConfirmationPopupPanel.Instance.ShowConfirmationPopup(message, yesCallback, noCallback);

    public void CloseConfirmationPopup() => ConfirmationPopupPanel.Instance.CloseConfirmationPopup();

    public void OpenDataPopup(string message)
    {
        if (IsDoingTutorial)
            return;

        isDataPopupOpen = true;
        Restart(ref dataPopupRoutine, ShowPopup(Show, faderPointerClickAction: null, darkenBackground: true));

        void Show()
        {
            dataPopup.GameObject.SetActive(true);
            dataPopup.OpenPopup(message);
        }
    }

    /// <summary>Does nothing unless the notice is open, since its dim layer may be serving the argument popup.</summary>
    public void CloseDataPopup()
    {
        if (!isDataPopupOpen)
            return;

        isDataPopupOpen = false;
        Restart(ref dataPopupRoutine, ClosePopup(dataPopup.ClosePopup, enlightBackGround: true));
    }

    protected override void OnStart()
    {
        savePopup.CloseButton.Clicked += CloseSavePopup;
        loadPopup.CloseButton.Clicked += CloseLoadPopup;
        drawPopup.CloseButton.Clicked += CloseDrawPopup;
        shapePopup.CloseButton.Clicked += CloseShapePopup;
    }

    protected override void OnEnable()
    {
        CodingBlockScript.BlockSelected += OnBlockSelected;
        ProcCodingBlockScript.ProcedureBlockSelected += OnBlockSelected;
        BluetoothCommandScript.BeginSubsequence += OnSendSubSequence;
        BluetoothCommandScript.EndSubsequence += CloseDataPopup;
        BluetoothControllerScript.Disconnected += CloseDataPopup;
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
        CodingBlockScript.BlockSelected -= OnBlockSelected;
        ProcCodingBlockScript.ProcedureBlockSelected -= OnBlockSelected;
        BluetoothCommandScript.BeginSubsequence -= OnSendSubSequence;
        BluetoothCommandScript.EndSubsequence -= CloseDataPopup;
        BluetoothControllerScript.Disconnected -= CloseDataPopup;
        EditProcedurePanelScript.EditProcedureOpen -= OnProcedureOpen;
        EditProcedurePanelScript.EditProcedureClosed -= OnProcedureClosed;
        BluetoothPanelScript.BluetoothAskingStart -= OnAskingStart;
        BluetoothPanelScript.BluetoothAskingEnd -= OnAskingEnd;
        TutorialControllerScript.TutorialStarted -= OnTutorialStarted;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnded;
        TutorialControllerScript.TutorialStepEnded -= OnTutorialStepEnded;
    }

    void OnSendSubSequence() => OpenDataPopup(sendDataMessage ??= Texts.Get(TextKeys.SENDING_DATA));
}
