/*
 * Dresses the switch once at start: it shows the face of the current mode, captions both faces,
 * and lets a press swap the art of the two knobs until the release. The mode itself is only read
 * here, from GameControllerScript. When the scene comes up in advanced mode and a switch is
 * reported, a routine plays the light and its sound once.
 */
namespace Vorn.Coding;

/// <summary>The look of the mode switch. It never changes sides for good, since a switch reloads the scene.</summary>
public sealed class CodingSwitchScript : Component
{
    const string lightAnimationName = "animation";
    const float lightAnimationDuration = 1.2f;

    readonly Art baseSprite = Art.Load("coding/switch-base");
    readonly Art advancedSprite = Art.Load("coding/switch-advanced");

    public required GameObject baseSwitch { get; init; }
    public required Picture baseImage { get; init; }
    public required Label baseCodingText { get; init; }
    public required Label baseTypeText { get; init; }
    public required GameObject advancedSwitch { get; init; }
    public required Picture advancedImage { get; init; }
    public required Label advancedCodingText { get; init; }
    public required Label advancedTypeText { get; init; }
    public required Figure lightFX { get; init; }

    /// <summary>
    /// For these prefixes the type goes on the upper label and the word for coding on the lower
    /// one; for others the two trade places.
    /// </summary>
    static bool AdjectiveComesFirst => LocalizationManager.LanguagePrefix is "en" or "nl" or "tk";

    protected override void OnStart()
    {
        var isAdvanced = GameControllerScript.Instance.IsAdvanced;
        baseSwitch.SetActive(!isAdvanced);
        advancedSwitch.SetActive(isAdvanced);
        Caption(baseCodingText, baseTypeText, TextKeys.BASE_CODING_TYPE);
        Caption(advancedCodingText, advancedTypeText, TextKeys.ADVANCED_CODING_TYPE);
        // Both knobs take the other's art, though just one face is active, so the handler need not
        // ask for the mode.
        Get<ClickableObjectScript>().PointerDown += () => (baseImage.Art, advancedImage.Art) = (advancedSprite, baseSprite);
        Get<ClickableObjectScript>().PointerUp += () => (baseImage.Art, advancedImage.Art) = (baseSprite, advancedSprite);

        if (isAdvanced && GameControllerScript.HasCodingModeSwitched())
            StartRoutine(Spark());
    }

    static void Caption(Label upper, Label lower, string typeKey)
    {
        var (coding, type) = (Texts.Get(TextKeys.CODING), Texts.Get(typeKey));
        (upper.Text, lower.Text) = AdjectiveComesFirst ? (type, coding) : (coding, type);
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
