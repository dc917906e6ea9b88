namespace Vorn.Splash;

/// <summary>Captions the main menu's three buttons in the child's language.</summary>
public sealed class ConsoleTextScript(Label codingText, Label realTimeText, Label drawingText) : Component
{
    protected override void OnStart()
    {
        if (!TextControllerScript.HasInstance)
            return;

        codingText.Text = Texts.Get(TextKeys.CODING);
        realTimeText.Text = Texts.Get(TextKeys.REAL_TIME);
        drawingText.Text = Texts.Get(TextKeys.DRAWING);
    }
}
