/*
 * Binds the inherited confirmation dialog to the one popup of this scene, so that callers need not
 * pass it.
 */
namespace Vorn.RealTime;

/// <summary>The remote control's panel for a yes-or-no question.</summary>
public sealed class PopupPanelScript(FaderScript backgroundFader, ConfirmationPopupScript confirmationPopup)
    : AbstractPopupPanelScript<PopupPanelScript>(backgroundFader)
{
    public float ClosingTime => FadingController.Instance.FadingTime;

    public void ShowConfirmationPopup(string message, Action? yesCallback, Action? noCallback)
    {
        confirmationPopup.GameObject.SetActive(true);
        // Four arguments select the inherited overload, so this is not a recursive call.
        ShowConfirmationPopup(confirmationPopup, message, yesCallback, noCallback);
    }

    public void CloseConfirmationPopup() => CloseConfirmationPopup(confirmationPopup);
}
