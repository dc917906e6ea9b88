namespace Vorn.Tangram;

/// <summary>Introduces a level's new tool, once. The scene opens with the bubble showing over the dim layer.</summary>
public sealed class TutorialMessagePanelScript(
    FaderScript backgroundFader, TutorialPopupScript centralPopup, float messageWaitingTime = 2.5f)
    : AbstractTutorialPanelScript<TutorialMessagePanelScript>(backgroundFader)
{
    const string fifthLevelCode = TextKeys.TURTLE;
    const string ninthLevelCode = TextKeys.OWL;

    static readonly Dictionary<string, Hint> HintsByCode = new()
    {
        [fifthLevelCode] = new(5, StateControllerScript.TANGRAM_5TH_LEVEL_KEY, TextKeys.FIFTH_LEVEL_TANGRAM_MESSAGE),
        [ninthLevelCode] = new(9, StateControllerScript.TANGRAM_9TH_LEVEL_KEY, TextKeys.NINTH_LEVEL_TANGRAM_MESSAGE),
    };

    Routine? centralPopupCoroutine;

    /// <summary>Raised with the level's number as its message begins.</summary>
    public static event Action<int>? LevelTutorialStarted;

    public static event Action<int>? LevelLevelTutorialEnded;

    public static bool HasHint(string animalCode) => HintsByCode.ContainsKey(animalCode);

    protected override void OnStart()
    {
        if (!HintsByCode.TryGetValue(GameControllerScript.Instance.AnimalCode, out var hint))
            return;

        if (Flags.IsSet(StateControllerScript.TANGRAM_TUTORIAL_JUMPED) || Flags.IsSet(hint.ShownKey))
            GameObject.Destroy();
        else
            StartRoutine(LevelTutorialCoroutine(hint));
    }

    IEnumerator<Wait> LevelTutorialCoroutine(Hint hint)
    {
        yield return Wait.Frame;
        LevelTutorialStarted?.Invoke(hint.Level);
        Flags.Set(hint.ShownKey);
        yield return Wait.Seconds(centralPopup.WriteMessageProgressive(Texts.Get(hint.MessageKey)) + messageWaitingTime);

        CloseTutorialPopup(centralPopup, ref centralPopupCoroutine, enlightBackground: true);
        LevelLevelTutorialEnded?.Invoke(hint.Level);
    }

    /// <summary>A level's hint: the flag that says it has been shown, and its text.</summary>
    sealed record Hint(int Level, string ShownKey, string MessageKey);
}
