namespace Vorn;

/// <summary>The question whether to connect a robot, or to disconnect it.</summary>
public sealed class BluetoothConfirmPopupScript(
    Label connectionAskText, Label disconnectionAskText, Label warningText,
    LedAnimScript ledAnim, Button yesButton, Button noButton) : AbstractQuestionScript(yesButton, noButton)
{
    /// <summary>True from the showing until a close begins.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The connect form: a question with a warning below it.</summary>
    public void ShowPopup(string question, string warning, Action? yesCallback, Action? noCallback, bool isAskForConnection)
    {
        SetTexts(connect: question, warning: warning);
        ShowPopup(yesCallback, noCallback, isAskForConnection);
    }

    /// <summary>The disconnect form: a question alone.</summary>
    public void ShowPopup(string question, Action? yesCallback, Action? noCallback, bool isAskForConnection)
    {
        SetTexts(disconnect: question);
        ShowPopup(yesCallback, noCallback, isAskForConnection);
    }

    public override void ClosePopup()
    {
        IsOpen = false;
        base.ClosePopup();
        ledAnim.Fade(0, myFader.FadingTime);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        SetTexts();
        ledAnim.SetAlphaToZero();
    }

    void ShowPopup(Action? yesCallback, Action? noCallback, bool isAskForConnection)
    {
        if (isAskForConnection)
            ledAnim.SetRed();
        else
            ledAnim.SetBlue();
        IsOpen = true;
        Ask(yesCallback, noCallback);
        ledAnim.Fade(1, myFader.FadingTime);
    }

    void SetTexts(string connect = "", string warning = "", string disconnect = "") =>
        (connectionAskText.Text, warningText.Text, disconnectionAskText.Text) = (connect, warning, disconnect);
}
