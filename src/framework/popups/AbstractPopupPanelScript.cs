namespace Vorn;

/// <summary>The base of every popup panel: it shows and closes popups over a dim layer that can be tapped to cancel.</summary>
/// <param name="backgroundFader">The dim layer, inactive and clear while no popup is shown. Showing a popup needs one.</param>
public abstract class AbstractPopupPanelScript<T>(FaderScript? backgroundFader) : AbstractSingletonScript<T>
    where T : AbstractPopupPanelScript<T>
{
    readonly Dimmer? dimmer = backgroundFader is null ? null : new(backgroundFader);
    Routine? openCloseRoutine;

    protected Dimmer Background => dimmer ?? throw new InvalidOperationException($"<{Name}> has no background fader.");

    protected FaderScript BackgroundFader => Background.Fader;

    /// <inheritdoc cref="Dimmer.AddTap"/>
    public void AddFaderPointerClickTrigger(Action<PointerEvent> pointerAction) => dimmer?.AddTap(pointerAction);

    public TapTrigger? GetPointerClickTrigger() => dimmer?.FirstTap;

    /// <inheritdoc cref="Dimmer.RemoveTap"/>
    public void RemoveFaderPointerClickTrigger() => dimmer?.RemoveTap();

    /// <inheritdoc cref="Dimmer.Show"/>
    protected IEnumerator<Wait> ShowPopup(Action? showPopupAction, Action? faderPointerClickAction, bool darkenBackground) =>
        Background.Show(showPopupAction, faderPointerClickAction, darkenBackground);

    /// <inheritdoc cref="Dimmer.Close"/>
    protected IEnumerator<Wait> ClosePopup(Action? closePopupAction, bool enlightBackGround) =>
        Background.Close(closePopupAction, enlightBackGround);

    /// <summary>The caller activates the popup's object first.</summary>
    protected void ShowConfirmationPopup(
        ConfirmationPopupScript popup, string message, Action? yesCallback, Action? noCallback)
    {
        Restart(ref openCloseRoutine, ShowPopup(Show, popup.CancelBehaviour, darkenBackground: true));

        void Show() => popup.ShowPopup(message, yesCallback, noCallback);
    }

    protected void CloseConfirmationPopup(ConfirmationPopupScript popup) =>
        Restart(ref openCloseRoutine, ClosePopup(popup.ClosePopup, enlightBackGround: true));

    protected void DarkenBackground() => Background.Darken();

    protected void EnlightBackground() => Background.Lighten();
}
