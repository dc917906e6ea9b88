namespace Vorn;

/// <summary>The base of every popup panel: it shows and closes popups over a dim layer that can be tapped to cancel.</summary>
/// <param name="backgroundFader">The dim layer, inactive and clear while no popup is shown.</param>
public abstract class AbstractPopupPanelScript<T>(FaderScript backgroundFader) : AbstractSingletonScript<T>
    where T : AbstractPopupPanelScript<T>
{
    Routine? faderRoutine;
    Routine? openCloseRoutine;

    protected FaderScript BackgroundFader => backgroundFader;

    /// <summary>Adds one more answer to a tap on the dim layer. They stack, and stay until removed.</summary>
    public void AddFaderPointerClickTrigger(Action<PointerEvent> pointerAction) =>
        backgroundFader.GameObject.Add(new TapTrigger(pointerAction));

    public TapTrigger? GetPointerClickTrigger() => backgroundFader.TryGet<TapTrigger>();

    /// <summary>Removes the first trigger at the end of the frame, so a second call in one frame removes nothing more.</summary>
    public void RemoveFaderPointerClickTrigger() => GetPointerClickTrigger()?.Destroy();

    /// <summary>A routine for the subclass to start. The tap is armed only once the popup has faded in.</summary>
    protected IEnumerator<Wait> ShowPopup(Action? showPopupAction, Action? faderPointerClickAction, bool darkenBackground)
    {
        if (darkenBackground)
            DarkenBackground();
        showPopupAction?.Invoke();

        yield return Wait.Seconds(backgroundFader.FadingTime);
        if (faderPointerClickAction is not null)
            AddFaderPointerClickTrigger(_ => faderPointerClickAction());
    }

    /// <summary>A routine for the subclass to start. Without lightening, the next popup of a flow reuses the dim layer.</summary>
    protected IEnumerator<Wait> ClosePopup(Action? closePopupAction, bool enlightBackGround)
    {
        RemoveFaderPointerClickTrigger();
        closePopupAction?.Invoke();
        if (enlightBackGround)
            EnlightBackground();

        yield return Wait.Seconds(backgroundFader.FadingTime);
    }

    /// <summary>The caller activates the popup's object first.</summary>
    protected void ShowConfirmationPopup(ConfirmationPopupScript popup, string message, Action? yesCallback, Action? noCallback) =>
        Restart(ref openCloseRoutine, ShowPopup(() => popup.ShowPopup(message, yesCallback, noCallback), popup.CancelBehaviour, true));

    protected void CloseConfirmationPopup(ConfirmationPopupScript popup) => Restart(ref openCloseRoutine, ClosePopup(popup.ClosePopup, true));

    protected void DarkenBackground()
    {
        faderRoutine?.Stop();
        backgroundFader.GameObject.SetActive(true);
        backgroundFader.FadeInToValue(FadingController.Instance.BackgroundDarkness);
    }

    protected void EnlightBackground()
    {
        if (!backgroundFader.GameObject.IsActive)
            return;

        faderRoutine?.Stop();
        backgroundFader.FadeOut();
        faderRoutine = After(backgroundFader.FadingTime, () => backgroundFader.GameObject.SetActive(false));
    }
}
