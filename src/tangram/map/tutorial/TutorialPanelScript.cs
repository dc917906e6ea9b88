/*
 * Picks in OnStart what the panel does: congratulate, vanish, resume the tutorial bubble, or leave
 * the intro up and wait for an answer. The answer comes through the static events of
 * TutorialIntroPopupScript or a tap on the dim layer, and leads to OnStartTutorial or
 * OnJumpTutorial. The jump and the congratulation each set a flag that OnStart tests, so neither
 * the offer nor the congratulation returns after it.
 */
namespace Vorn.TangramLevels;

/// <summary>Greets the child on the map with the offer of a tutorial, its bubble, the congratulation, or nothing.</summary>
/// <remarks>The scene opens with the intro showing over the dim layer.</remarks>
public sealed partial class TutorialPanelScript(
    FaderScript backgroundFader,
    TutorialIntroPopupScript tutorialIntroPopup,
    TutorialPopupScript tutorialPopup,
    FinalMessagePopupScript finalPopup,
    float messageWaitingTime = 2.5f) : AbstractTutorialPanelScript<TutorialPanelScript>(backgroundFader)
{
    /// <summary>How much longer than a message the congratulation stays.</summary>
    const float FanfareTime = 1.25f;

    const float DestroyMargin = 0.2f;

    static string Message => Texts.Get(TextKeys.PLANET_TUTORIAL_MESSAGE);

    static bool IsTutorialOver =>
        Flags.IsSet(StateControllerScript.TANGRAM_TUTORIAL_JUMPED) || Flags.IsSet(StateControllerScript.TANGRAM_1ST_LEVEL_KEY);

    static bool IsCongratulationDue =>
        StateControllerScript.Instance.GetLastUnlocked() == StateControllerScript.LAST_LEVEL_CODE
        && !Flags.IsSet(StateControllerScript.TANGRAM_12TH_LEVEL_KEY);

    public void OnStartTutorial()
    {
        Flags.Set(StateControllerScript.TANGRAM_TUTORIAL_STARTED);
        CloseTutorialIntroPopup(enlightBackground: true);
        OpenTutorialPopup("", darkenBackground: false);
        // The bubble opens empty and gets its words only after ClosingTime, so that they don't
        // start while the intro is still closing.
        After(ClosingTime, () => WriteTutorialMessageProgressive(Message));
    }

    public void OnJumpTutorial()
    {
        Flags.Set(StateControllerScript.TANGRAM_TUTORIAL_JUMPED);
        CloseTutorialIntroPopup(enlightBackground: true);
        // The delay keeps the panel alive while the intro closes.
        GameObject.Destroy(ClosingTime);
    }

    protected override void OnEnable()
    {
        // These events are static and outlive the panel, so OnDisable has to remove both handlers.
        TutorialIntroPopupScript.StartTutorial += OnStartTutorial;
        TutorialIntroPopupScript.JumpTutorial += OnJumpTutorial;
    }

    protected override void OnStart()
    {
        // This has to be tested before the next branch, which also holds when a congratulation is
        // due and would destroy the panel.
        if (IsTutorialOver && IsCongratulationDue)
            StartRoutine(Congratulate());
        else if (IsTutorialOver)
            GameObject.Destroy();
        else if (MapProgress.IsTutorialMode)
            ResumeTutorial();
        else
            AddFaderPointerClickTrigger(_ => OnJumpTutorial());
    }

    protected override void OnDisable()
    {
        TutorialIntroPopupScript.StartTutorial -= OnStartTutorial;
        TutorialIntroPopupScript.JumpTutorial -= OnJumpTutorial;
    }

    void ResumeTutorial()
    {
        // The scene opens dimmed and no closing routine runs on this path, so the layer is cleared
        // by hand.
        BackgroundFader.Get<CanvasGroup>().Alpha = 0;
        BackgroundFader.GameObject.SetActive(false);
        ReplaceIntroWith(tutorialPopup);
        WriteTutorialMessage(Message);
    }

    IEnumerator<Wait> Congratulate()
    {
        ReplaceIntroWith(finalPopup);
        finalPopup.ShowPopup("");
        yield return Wait.Frame;

        BluetoothControllerScript.Optional?.SendPosSequence(BluetoothControllerScript.POS_STRONG);
        SfxPlayerScript.Optional?.Play(SfxKeys.LEVEL_WINNING);
        // Set before the wait, so that leaving the map during the default 2.5 + 1.25 = 3.75
        // seconds doesn't bring the congratulation back.
        Flags.Set(StateControllerScript.TANGRAM_12TH_LEVEL_KEY);
        yield return Wait.Seconds(messageWaitingTime + FanfareTime);

        CloseFinalPopup(enlightBackground: true);
        GameObject.Destroy(ClosingTime + DestroyMargin);
    }

    void ReplaceIntroWith(TutorialPopupScript popup)
    {
        tutorialIntroPopup.GameObject.SetActive(false);
        popup.GameObject.SetActive(true);
        popup.EnableImmediately();
    }
}
