namespace Vorn;

/// <summary>A popup panel that hosts speech bubbles. Each has a slot for the routine that opens or closes it.</summary>
public abstract class AbstractTutorialPanelScript<T>(FaderScript backgroundFader) : AbstractPopupPanelScript<T>(backgroundFader)
    where T : AbstractTutorialPanelScript<T>
{
    /// <summary>How long a bubble takes to open or to close.</summary>
    public float ClosingTime => FadingController.Instance.FadingTime;

    protected void OpenTutorialPopup(
        TutorialPopupScript popup, ref Routine? routine, string message, bool darkenBackground, Action? faderClickCallback = null)
    {
        Restart(ref routine, ShowPopup(Show, faderClickCallback, darkenBackground));

        void Show()
        {
            popup.GameObject.SetActive(true);
            popup.ShowPopup(message);
        }
    }

    protected void CloseTutorialPopup(TutorialPopupScript popup, ref Routine? routine, bool enlightBackground) =>
        Restart(ref routine, ClosePopup(popup.ClosePopup, enlightBackground));
}
