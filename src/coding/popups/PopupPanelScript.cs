namespace Vorn.Coding;

/// <summary>The hub through which the coding scene opens and closes every popup.</summary>
public sealed class PopupPanelScript(FaderScript backgroundFader) : AbstractPopupPanelScript<PopupPanelScript>(backgroundFader)
{
    Routine? argumentPanelRoutine;

    public static event Action? ArgumentPopupOpen;
    public static event Action? ArgumentPopupClosed;

    public required ArgumentPanelScript argumentPopup { private get; init; }

    public float ClosingTime => FadingController.Instance.FadingTime;

    public void ShowConfirmationPopup(string message, Action? yesCallback, Action? noCallback) =>
        ConfirmationPopupPanel.Instance.ShowConfirmationPopup(message, yesCallback, noCallback);

    public void CloseConfirmationPopup() => ConfirmationPopupPanel.Instance.CloseConfirmationPopup();

    protected override void OnEnable()
    {
        CodingBlockScript.BlockSelected += OnBlockSelected;
        ProcCodingBlockScript.ProcedureBlockSelected += OnBlockSelected;
    }

    protected override void OnDisable()
    {
        CodingBlockScript.BlockSelected -= OnBlockSelected;
        ProcCodingBlockScript.ProcedureBlockSelected -= OnBlockSelected;
    }

    void OnBlockSelected(ICodingBlock block)
    {
        var wasOpen = argumentPopup.IsOpen;
        argumentPopup.OpenPanel(block, true, true, false, false);
        if (wasOpen)
            return;

        var isRowBlock = block is CodingBlockScript;
        if (isRowBlock)
            GameObject.GetParent().SiblingIndex--;
        argumentPopup.GetFader().FadeIn();
        Restart(ref argumentPanelRoutine, ShowPopup(ArgumentPopupOpen, () => CloseArgumentPanel(isRowBlock), darkenBackground: true));
    }

    void CloseArgumentPanel(bool isRowBlock)
    {
        argumentPopup.GetFader().FadeOut();
        argumentPopup.ClosePanel(ClosingTime);
        if (isRowBlock)
        {
            GameObject.GetParent().SiblingIndex++;
            GameControllerScript.Instance.DeselectBlock();
        }
        else
        {
            GameControllerScript.Instance.DeselectProcedureBlock();
        }
        Restart(ref argumentPanelRoutine, ClosePopup(ArgumentPopupClosed, enlightBackGround: true));
    }
}
