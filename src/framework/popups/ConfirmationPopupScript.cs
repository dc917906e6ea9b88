namespace Vorn;

/// <summary>A yes-or-no question. It only reports the answer: whoever asked closes it.</summary>
public sealed class ConfirmationPopupScript(Label message, Button yesButton, Button noButton) : AbstractPopupScript
{
    Action? confirmCallback;
    Action? cancelCallback;

    public void ShowPopup(string text, Action? yesCallback, Action? noCallback)
    {
        confirmCallback = yesCallback;
        cancelCallback = noCallback;
        message.Text = text;
        FadeIn();
    }

    public override void ClosePopup() => FadeOutAndClose();

    public void OnYesPress()
    {
        Answer();
        confirmCallback?.Invoke();
    }

    public void OnNoPress()
    {
        Answer();
        cancelCallback?.Invoke();
    }

    /// <summary>What a tap beside the popup does: no, without the click.</summary>
    public void CancelBehaviour()
    {
        Answer(byButton: false);
        cancelCallback?.Invoke();
    }

    protected override void OnWake()
    {
        yesButton.Clicked += OnYesPress;
        noButton.Clicked += OnNoPress;
    }

    protected override void OnClosed()
    {
        confirmCallback = cancelCallback = null;
        message.Text = "";
    }
}
