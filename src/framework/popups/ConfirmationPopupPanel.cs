namespace Vorn;

/// <summary>The panel whose only popup is the scene's yes-or-no question.</summary>
public sealed class ConfirmationPopupPanel(FaderScript backgroundFader, ConfirmationPopupScript confirmationPopup)
    : AbstractPopupPanelScript<ConfirmationPopupPanel>(backgroundFader)
{
    /// <summary>True from the showing of a question until its owner closes it.</summary>
    public bool IsAsking { get; private set; }

    public void ShowConfirmationPopup(string message, Action? yesCallback, Action? noCallback)
    {
        IsAsking = true;
        confirmationPopup.GameObject.SetActive(true);
        ShowConfirmationPopup(confirmationPopup, message, yesCallback, noCallback);
    }

    public void CloseConfirmationPopup()
    {
        IsAsking = false;
        CloseConfirmationPopup(confirmationPopup);
    }
}
