namespace Vorn;

/// <summary>Fades the canvas group of its own object at the scene's pace. Each fade returns its tween's id.</summary>
public sealed class FaderScript : Component
{
    FadingController? fadingController;

    /// <summary>0 until the fader has started or faded once.</summary>
    public float FadingTime { get; private set; }

    CanvasGroup myCanvasGroup => field ??= Get<CanvasGroup>();

    public int FadeIn() => Link().FadeIn(myCanvasGroup);

    public int FadeOut() => Link().FadeOut(myCanvasGroup);

    public int FadeInToValue(float val) => Link().FadeInToValue(myCanvasGroup, val);

    public int FadeOutToValue(float val) => Link().FadeOutToValue(myCanvasGroup, val);

    protected override void OnStart() => Link();

    FadingController Link()
    {
        fadingController ??= FadingController.Instance;
        FadingTime = fadingController.FadingTime;
        return fadingController;
    }
}
