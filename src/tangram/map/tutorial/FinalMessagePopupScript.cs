namespace Vorn.TangramLevels;

/// <summary>The congratulation after the last level. It has its own words, whatever message it is given.</summary>
public sealed class FinalMessagePopupScript(Label congratsText, Label messageText) : TutorialPopupScript(messageText)
{
    public override void ShowPopup(string message)
    {
        var texts = TextControllerScript.Optional;
        congratsText.Text = texts?.GetTextFromName(TextKeys.TANGRAM_CONGRATS_FIRST) ?? congratsText.Text;
        base.ShowPopup(texts?.GetTextFromName(TextKeys.TANGRAM_CONGRATS_SECOND) ?? "");
    }
}
