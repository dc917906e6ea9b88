namespace Vorn.Tangram;

/// <summary>Lifts a new tool above the dim layer, with a hand on it, while the level's hint introduces it.</summary>
public sealed class LevelTutorialButtonScript(Func<GameObject>? tapAnimPrefab) : Component
{
    readonly TapHint myTapAnim = new(tapAnimPrefab);
    Lift? lift;

    // Through its group, since the button's own switch would turn grey what is being shown off.
    bool Interactable
    {
        set => Get<CanvasGroup>().Interactable = value;
    }

    protected override void OnEnable()
    {
        TutorialMessagePanelScript.LevelTutorialStarted += OnHintStarted;
        TutorialMessagePanelScript.LevelLevelTutorialEnded += OnHintEnded;
    }

    protected override void OnStart() => myTapAnim.Follow(Get<ClickableObjectScript>());

    protected override void OnDisable()
    {
        TutorialMessagePanelScript.LevelTutorialStarted -= OnHintStarted;
        TutorialMessagePanelScript.LevelLevelTutorialEnded -= OnHintEnded;
    }

    void OnHintStarted(int level)
    {
        if (TutorialMessagePanelScript.Optional is { } messagePanel)
        {
            lift = Lift.Onto(GameObject, messagePanel.GameObject);
            myTapAnim.Show(GameObject);
        }
        Interactable = false;
    }

    void OnHintEnded(int level)
    {
        myTapAnim.Hide();
        lift?.PutBack();
        Interactable = true;
    }
}
