namespace Vorn.RealTime;

/// <summary>Writes the scene's title as two words side by side, in the order that the child's language puts them.</summary>
public sealed class TextGlassScript(Label modeText, Label realTimeText) : Component
{
    const float WordGap = 18;

    protected override void OnStart()
    {
        if (!TextControllerScript.HasInstance)
            return;

        modeText.Text = Texts.Get(TextKeys.MODE);
        realTimeText.Text = Texts.Get(TextKeys.REAL_TIME);
        if (LocalizationManager.LanguagePrefix is "en" or "de" or "nl" or "tk")
            (modeText.Text, realTimeText.Text) = (realTimeText.Text, modeText.Text);

        // Each word gives way by half the other's width, which centres the pair.
        modeText.GameObject.At(-(realTimeText.TextSize.X + WordGap) / 2, 0);
        realTimeText.GameObject.At((modeText.TextSize.X + WordGap) / 2, 0);
    }
}
