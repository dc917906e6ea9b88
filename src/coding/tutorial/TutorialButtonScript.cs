namespace Vorn.Coding;

/// <summary>Lifts its button above the dark layer for one step of the tutorial, with a hand pointing at it.</summary>
/// <param name="preferredAnchoredPosition">Where on the button the hand points.</param>
public sealed class TutorialButtonScript(int tutorialStep, Vector2 preferredAnchoredPosition = default) : Component
{
    Spotlight Spotlight => field ??= new Spotlight(Get<ClickableObjectScript>(), preferredAnchoredPosition);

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
        if (step == tutorialStep)
            Spotlight.Begin(TutorialPanelScript.Instance.GameObject);
    }

    void OnTutorialStepEnded(int step)
    {
        if (step == tutorialStep)
            Spotlight.End();
    }
}
