using Bluetooth;

namespace Vorn;

/// <summary>What the popup hubs of the scenes that send programs have in common: questions, and the sending notice.</summary>
/// <param name="backgroundFader">The dim layer behind the sending notice.</param>
public abstract class AbstractPopupHubScript<T>(FaderScript backgroundFader) : AbstractPopupPanelScript<T>(backgroundFader)
    where T : AbstractPopupHubScript<T>
{
    Routine? dataPopupCoroutine;
    string? sendDataMessage;
    bool isDataPopupOpen;

    public required SendDataPopupScript dataPopup { private get; init; }

    /// <summary>The seconds that a popup takes to fade out.</summary>
    public float ClosingTime => FadingController.Instance.FadingTime;

    /// <summary>Whether a question, a connection dialog or the offer of a tutorial is waiting for the child.</summary>
    public bool IsAsking =>
        ConfirmationPopupPanel.Instance.IsAsking || BluetoothPanelScript.Instance.IsAsking || TutorialIntroPopupScript.IsAsking;

    protected bool IsDoingTutorial { get; set; }

    public void ShowConfirmationPopup(string message, Action? yesCallback, Action? noCallback) =>
        ConfirmationPopupPanel.Instance.ShowConfirmationPopup(message, yesCallback, noCallback);

    public void CloseConfirmationPopup() => ConfirmationPopupPanel.Instance.CloseConfirmationPopup();

    /// <summary>Asks a yes-or-no question, which closes on either answer.</summary>
    public void Ask(string textKey, Action yes, Action? no = null) => AskAndClose(Texts.Get(textKey), yes, no);

    /// <summary>Asks a question that is followed by the name of the program, drawing or shape it is about.</summary>
    public void AskAbout(string name, string textKey, Action yes, Action? no = null) =>
        AskAndClose(Texts.Naming(textKey, name), yes, no);

    public void OpenDataPopup(string message)
    {
        if (IsDoingTutorial)
            return;
        isDataPopupOpen = true;
        Restart(ref dataPopupCoroutine, ShowPopup(Show, faderPointerClickAction: null, darkenBackground: true));

        void Show()
        {
            dataPopup.GameObject.SetActive(true);
            dataPopup.OpenPopup(message);
        }
    }

    /// <summary>Does nothing unless the notice is open, since its dim layer may be serving another popup.</summary>
    public void CloseDataPopup()
    {
        if (!isDataPopupOpen)
            return;
        isDataPopupOpen = false;
        Restart(ref dataPopupCoroutine, ClosePopup(dataPopup.ClosePopup, enlightBackGround: true));
    }

    protected override void OnEnable()
    {
        BluetoothCommandScript.BeginSubsequence += OnSendSubSequence;
        BluetoothCommandScript.EndSubsequence += OnSubsequenceEnd;
        BluetoothControllerScript.Disconnected += CloseDataPopup;
    }

    protected override void OnDisable()
    {
        BluetoothCommandScript.BeginSubsequence -= OnSendSubSequence;
        BluetoothCommandScript.EndSubsequence -= OnSubsequenceEnd;
        BluetoothControllerScript.Disconnected -= CloseDataPopup;
    }

    void AskAndClose(string message, Action yes, Action? no) =>
        ShowConfirmationPopup(message, yes + CloseConfirmationPopup, no + CloseConfirmationPopup);

    void OnSendSubSequence() => OpenDataPopup(sendDataMessage ??= Texts.Get(TextKeys.SENDING_DATA));

    void OnSubsequenceEnd() => CloseDataPopup();
}
