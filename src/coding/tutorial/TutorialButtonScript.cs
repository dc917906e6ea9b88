namespace Vorn.Coding;

/// <summary>Lifts its button above the dark layer for one step of the tutorial, with a hand pointing at it.</summary>
/// <param name="preferredAnchoredPosition">Where on the button the hand points.</param>
public sealed class TutorialButtonScript(int tutorialStep, Vector2 preferredAnchoredPosition = default) : Component
{
    readonly TapHint myTapAnim = new(() => Hints.Tap().At(preferredAnchoredPosition.X, preferredAnchoredPosition.Y));
    Lift? lift;

    protected override void OnStart() => myTapAnim.Follow(Get<ClickableObjectScript>());

    protected override void OnEnable()
    {
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded += OnTutorialStepEnded;
    }

    protected override void OnDisable()
    {
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded -= OnTutorialStepEnded;
    }

    void OnTutorialStepStarted(int step)
    {
        if (step != tutorialStep)
            return;

        lift = TutorialPanelScript.Instance.Raise(GameObject);
        myTapAnim.Show(GameObject);
    }

    void OnTutorialStepEnded(int step)
    {
        if (step != tutorialStep)
            return;

        myTapAnim.Hide();
        lift?.PutBack();
        lift = null;
    }
}
