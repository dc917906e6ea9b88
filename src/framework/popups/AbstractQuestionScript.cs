namespace Vorn;

/// <summary>A window with a yes and a no button. It only reports the answer: whoever asked closes it.</summary>
public abstract class AbstractQuestionScript(Button yesButton, Button noButton) : AbstractPopupScript
{
    Action? confirmCallback;
    Action? cancelCallback;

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

    protected void Ask(Action? yesCallback, Action? noCallback)
    {
        confirmCallback = yesCallback;
        cancelCallback = noCallback;
        FadeIn();
    }

    protected override void OnWake()
    {
        yesButton.Clicked += OnYesPress;
        noButton.Clicked += OnNoPress;
    }

    protected override void OnClosed() => confirmCallback = cancelCallback = null;
}
