/*
 * Opens, closes and writes to the panel's intro, bubble and congratulation. Opening and closing
 * hand a popup's work and its own routine field to shared helpers, while the Write methods go
 * straight to the popup and leave its routine alone.
 */
namespace Vorn.TangramLevels;

// Each popup has one routine at a time: opening or closing it stops whatever it was doing.
public sealed partial class TutorialPanelScript
{
    /// <summary>
    /// Separate fields let the intro close while the bubble opens, as in OnStartTutorial; with a
    /// shared one the second call would stop the first.
    /// </summary>
    Routine? tutorialIntroPopupCoroutine;
    Routine? tutorialPopupCoroutine;
    Routine? finalPopupCoroutine;

    public void OpenTutorialIntroPopup(string title, string message, string skip, string start, bool darkenBackground)
    {
        // ReplaceIntroWith may have switched this object off, so it is switched on before the
        // routine shows it.
        tutorialIntroPopup.GameObject.SetActive(true);
        Restart(ref tutorialIntroPopupCoroutine, ShowPopup(Show, OnJumpTutorial, darkenBackground));

        void Show() => tutorialIntroPopup.ShowPopup(title, message, skip, start, null, null);
    }

    public void CloseTutorialIntroPopup(bool enlightBackground) =>
        Restart(ref tutorialIntroPopupCoroutine, ClosePopup(tutorialIntroPopup.ClosePopup, enlightBackground));

    public void OpenTutorialPopup(string message, bool darkenBackground, Action? backgroundTap = null) =>
        OpenTutorialPopup(tutorialPopup, ref tutorialPopupCoroutine, message, darkenBackground, backgroundTap);

    public void CloseTutorialPopup(bool enlightBackground) =>
        CloseTutorialPopup(tutorialPopup, ref tutorialPopupCoroutine, enlightBackground);

    /// <summary>
    /// The message is empty because FinalMessagePopupScript.ShowPopup ignores it and looks up its
    /// own words.
    /// </summary>
    public void OpenFinalPopup(bool darkenBackground, Action? backgroundTap = null) =>
        OpenTutorialPopup(finalPopup, ref finalPopupCoroutine, "", darkenBackground, backgroundTap);

    public void CloseFinalPopup(bool enlightBackground) =>
        CloseTutorialPopup(finalPopup, ref finalPopupCoroutine, enlightBackground);

    public void WriteTutorialMessage(string message) => tutorialPopup.WriteMessage(message);

    public float WriteTutorialMessageProgressive(string message) => tutorialPopup.WriteMessageProgressive(message);

    public void WriteFinalMessage(string message) => finalPopup.WriteMessage(message);

    public float WriteFinalMessageProgressive(string message) => finalPopup.WriteMessageProgressive(message);
}
