namespace Vorn.Coding;

/// <summary>Tells the child for a moment how a locked shape is unlocked.</summary>
public sealed class TangramAlertScript(Label alertText) : Component
{
    int tweenId;
    Routine? closingRoutine;

    CanvasGroup Group => field ??= Get<CanvasGroup>();

    FaderScript Fader => field ??= Get<FaderScript>();

    /// <summary>Shows the alert, or keeps it longer if it is showing. The caller activates its object first.</summary>
    public void Open(float closeAfterTime)
    {
        Group.BlocksRaycasts = true;
        alertText.Text = Texts.Get(TextKeys.SHAPE_LOCKED);

        Tween.Cancel(tweenId);
        if (Group.Alpha < 1)
            tweenId = Fader.FadeIn();
        Restart(ref closingRoutine, CloseAfter(closeAfterTime));
    }

    public void CloseImmediately()
    {
        Tween.Cancel(tweenId);
        Group.Alpha = 0;
        Group.BlocksRaycasts = false;
        GameObject.SetActive(false);
    }

    IEnumerator<Wait> CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Tween.Cancel(tweenId);
        tweenId = Fader.FadeOut();
        Group.BlocksRaycasts = false;

        yield return Wait.Seconds(Fader.FadingTime);
        CloseImmediately();
    }
}
