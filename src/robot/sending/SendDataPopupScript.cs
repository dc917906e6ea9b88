namespace Vorn;

/// <summary>The notice shown while a program is written to the robot. It acts on requests in its next update.</summary>
public sealed class SendDataPopupScript(Label connectionText, LedAnimScript ledAnim, Figure statusAnim)
    : StatusNoticeScript(connectionText, ledAnim, statusAnim)
{
    string message = "";
    bool open;
    bool close;

    /// <summary>The caller activates the object first. A close that was asked for earlier is forgotten.</summary>
    public void OpenPopup(string message)
    {
        (this.message, open, close) = (message, true, false);

        // A fade-out that ended before the next update would deactivate the notice, and that update would never come.
        CancelClosing();
    }

    public void ClosePopup() => close = true;

    protected override void OnUpdate()
    {
        if (open)
        {
            ConnectionText.Text = message;
            Show();
        }
        if (close)
            Hide();
        open = close = false;
    }
}
