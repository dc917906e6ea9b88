namespace Vorn;

/// <summary>The scene's fade settings and the fades themselves. Each returns its tween's id and cancels no other.</summary>
public sealed class FadingController(float fadingTime = 0.2f, float backgroundDarkness = 0.5f)
    : AbstractSingletonScript<FadingController>
{
    public float FadingTime => fadingTime;
    public float BackgroundDarkness => backgroundDarkness;

    public int FadeIn(CanvasGroup canvasGroup) => FadeInToValue(canvasGroup, 1);

    public int FadeOut(CanvasGroup canvasGroup) => FadeOutToValue(canvasGroup, 0);

    /// <summary>Always starts from nothing, however visible the group is.</summary>
    public int FadeInToValue(CanvasGroup canvasGroup, float value)
    {
        canvasGroup.Alpha = 0;
        return FadeOutToValue(canvasGroup, value);
    }

    public int FadeOutToValue(CanvasGroup canvasGroup, float value) =>
        Tween.Value(canvasGroup.GameObject, canvasGroup.Alpha, value, fadingTime, alpha => canvasGroup.Alpha = alpha)
            .Eased(Ease.InOutQuad).Id;
}
