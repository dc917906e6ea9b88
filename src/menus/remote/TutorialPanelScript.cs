namespace Vorn.RealTime;

/// <summary>Explains the arrows in a speech bubble, on every visit until the child has seen it to its end.</summary>
/// <param name="popupStayTime">The seconds for which the bubble stays after its last letter.</param>
public sealed class TutorialPanelScript(
    FaderScript backgroundFader, TutorialPopupScript tutorialPopup, float popupStayTime = 2.5f)
    : AbstractTutorialPanelScript<TutorialPanelScript>(backgroundFader)
{
    const float RemovalDelay = 0.2f;

    Routine? tutorialPopupRoutine;

    public void OpenTutorialPopup(string message, bool darkenBackground, Action? faderClickCallback) =>
        OpenTutorialPopup(tutorialPopup, ref tutorialPopupRoutine, message, darkenBackground, faderClickCallback);

    public void CloseTutorialPopup(bool enlightBackground) =>
        CloseTutorialPopup(tutorialPopup, ref tutorialPopupRoutine, enlightBackground);

    public void WriteMessageInTutorialPopup(string message) => tutorialPopup.WriteMessage(message);

    /// <summary>Types a message, and returns the seconds that takes.</summary>
    public float WriteMessageInTutorialPopupProgressive(string message) => tutorialPopup.WriteMessageProgressive(message);

    protected override void OnStart()
    {
        if (Flags.IsSet(StateControllerScript.REAL_TIME_TUTORIAL_KEY))
            GameObject.Destroy();
        else
            StartRoutine(Explain(Texts.Get(TextKeys.REAL_TIME_TUTORIAL_MESSAGE)));
    }

    IEnumerator<Wait> Explain(string message)
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(WriteMessageInTutorialPopupProgressive(message) + popupStayTime);

        Flags.Set(StateControllerScript.REAL_TIME_TUTORIAL_KEY);
        CloseTutorialPopup(enlightBackground: true);
        yield return Wait.Seconds(ClosingTime);

        GameObject.Destroy(RemovalDelay);
    }
}
