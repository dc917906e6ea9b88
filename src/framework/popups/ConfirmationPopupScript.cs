/*
 * Fills in the message and leaves buttons, callbacks and fading to its base classes.
 */
namespace Vorn;

/// <summary>A yes-or-no question with one message.</summary>
public sealed class ConfirmationPopupScript(Label message, Button yesButton, Button noButton)
    : AbstractQuestionScript(yesButton, noButton)
{
    public void ShowPopup(string text, Action? yesCallback, Action? noCallback)
    {
        message.Text = text;
        Ask(yesCallback, noCallback);
    }

    protected override void OnClosed()
    {
        // Runs after the fade-out, so the message stays readable until then.
        base.OnClosed();
        message.Text = "";
    }
}
