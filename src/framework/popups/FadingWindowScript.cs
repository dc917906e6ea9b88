namespace Vorn;

/// <summary>A window that fades in, and deactivates itself once faded out. Its object has a canvas group and a fader.</summary>
public abstract class FadingWindowScript : Component
{
    int tweenId;
    Routine? closingRoutine;

    protected FaderScript myFader => field ??= Get<FaderScript>();
    protected CanvasGroup myCanvasGroup => field ??= Get<CanvasGroup>();

    /// <summary>Fades in from nothing and answers at once. A window that was closing stays.</summary>
    protected void FadeIn()
    {
        Tween.Cancel(tweenId);
        CancelClosing();
        tweenId = myFader.FadeIn();
        myCanvasGroup.Interactable = true;
    }

    /// <summary>Goes inert at once, fades out, and then closes for good.</summary>
    /// <param name="delay">The seconds until it closes, if not those of the fade.</param>
    protected void FadeOutAndClose(float? delay = null)
    {
        myCanvasGroup.Interactable = false;
        Tween.Cancel(tweenId);
        tweenId = myFader.FadeOut();

        // Only the latest close may be pending, or an earlier one would hide the window after its next showing.
        CancelClosing();
        closingRoutine = After(delay ?? myFader.FadingTime, () =>
        {
            OnClosed();
            GameObject.SetActive(false);
        });
    }

    /// <summary>Keeps a window that is fading out from being deactivated, because it is about to be shown again.</summary>
    protected void CancelClosing() => closingRoutine?.Stop();

    /// <summary>Makes the window inert, and gives the click of a button if one answered it.</summary>
    protected void Answer(bool byButton = true)
    {
        myCanvasGroup.Interactable = false;
        if (byButton)
            ButtonClickSoundControllerScript.Optional?.PlayClickSound();
    }

    /// <summary>The moment before the window is deactivated: the place to forget texts and callbacks.</summary>
    protected virtual void OnClosed() { }
}
