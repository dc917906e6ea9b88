namespace Vorn.Coding;

/// <summary>The look of the mode switch. It never changes sides for good, since a switch reloads the scene.</summary>
/// <param name="firstWord">The upper, larger line of the caption.</param>
public sealed class CodingSwitchScript(Picture image, Label firstWord, Label secondWord, Figure lightFX) : Component
{
    const string lightAnimationName = "animation";
    const float lightAnimationDuration = 1.2f;

    readonly Art baseSprite = Art.Load("coding/switch-base");
    readonly Art advancedSprite = Art.Load("coding/switch-advanced");

    static bool AdjectiveComesFirst => LocalizationManager.LanguagePrefix is "en" or "nl" or "tk";

    protected override void OnStart()
    {
        var isAdvanced = GameControllerScript.Instance.IsAdvanced;
        var coding = Texts.Get(TextKeys.CODING);
        var type = Texts.Get(isAdvanced ? TextKeys.ADVANCED_CODING_TYPE : TextKeys.BASE_CODING_TYPE);
        (firstWord.Text, secondWord.Text) = AdjectiveComesFirst ? (type, coding) : (coding, type);

        var (own, other) = isAdvanced ? (advancedSprite, baseSprite) : (baseSprite, advancedSprite);
        image.Art = own;
        Get<ClickableObjectScript>().PointerDown += () => image.Art = other;
        Get<ClickableObjectScript>().PointerUp += () => image.Art = own;

        if (isAdvanced && GameControllerScript.HasCodingModeSwitched())
            StartRoutine(Spark());
    }

    IEnumerator<Wait> Spark()
    {
        lightFX.GameObject.SetActive(true);
        lightFX.Play(lightAnimationName);
        yield return Wait.Frame;
        SfxPlayerScript.Optional?.Play(SfxKeys.ELECTRICITY);
        yield return Wait.Seconds(lightAnimationDuration);
        lightFX.GameObject.SetActive(false);
    }
}
