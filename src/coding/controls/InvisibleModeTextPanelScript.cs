/*
 * Follows two events of ShipScript, each of which brings the duration of the ship's animation. A
 * disappearance starts a routine that plays the sound and later fades the notice in; an appearance
 * fades the notice out at once and runs the same routine for the sound alone. Both share one
 * routine and one tween, so the latest news replaces what the former had under way.
 */
namespace Vorn.Coding;

/// <summary>The notice that takes the ship's place while that is invisible, and the sound of its going and coming.</summary>
public sealed class InvisibleModeTextPanelScript(Label invisibleText, Label activeText) : Component
{
    // Shares of the ship's animation: up to the sound, and from there to the notice.
    const float SoundShare = 0.125f;
    /// <summary>
    /// Counted from the sound, so the notice starts to fade in at 0.125 + 0.625 = 0.75 of the
    /// animation: for 2 seconds, the sound comes at 0.25 and the notice at 1.5.
    /// </summary>
    const float TextShare = 0.625f;

    Routine? appearRoutine;
    int fadeTweenID;

    FaderScript myFader => Get<FaderScript>();

    public static GameObject Build() => Ui.Panel("InvisibleModeText", 620, 170, radius: 48).At(0, 128).Fading(0).With(
        Ui.Icon("eye-closed", Theme.Glow).At(-224, 0).Scaled(1.2f),
        Ui.Text("Mode", 430, 66, Theme.DialogText, Theme.Cream).At(62, 26).Has(out Label mode),
        Ui.Text("State", 430, 52, Theme.LabelText, Theme.Mist).At(62, -32).Has(out Label state),
        new InvisibleModeTextPanelScript(mode, state));

    protected override void OnEnable()
    {
        ShipScript.ShipAppear += OnShipAppear;
        ShipScript.ShipDisappear += OnShipDisappear;
    }

    protected override void OnStart()
    {
        invisibleText.Text = Texts.Get(TextKeys.INVISIBLE_MODE);
        activeText.Text = Texts.Get(TextKeys.ACTIVE);
    }

    protected override void OnDisable()
    {
        ShipScript.ShipAppear -= OnShipAppear;
        ShipScript.ShipDisappear -= OnShipDisappear;
    }

    void OnShipDisappear(float duration) => Restart(ref appearRoutine, Accompany(duration, thenShow: true));

    void OnShipAppear(float duration)
    {
        Tween.Cancel(fadeTweenID);
        fadeTweenID = myFader.FadeOut();
        // Replacing the routine also drops a fade-in that is still waiting, which would bring the
        // notice back after the ship's return.
        Restart(ref appearRoutine, Accompany(duration, thenShow: false));
    }

    IEnumerator<Wait> Accompany(float duration, bool thenShow)
    {
        yield return Wait.Seconds(duration * SoundShare);
        SfxPlayerScript.Optional?.Play(SfxKeys.APPEAR);
        if (!thenShow)
            yield break;

        yield return Wait.Seconds(duration * TextShare);
        Tween.Cancel(fadeTweenID);
        fadeTweenID = myFader.FadeIn();
    }
}
