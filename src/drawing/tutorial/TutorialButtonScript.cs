namespace Vorn.FreeDrawing;

/// <summary>Puts its button in the spotlight for one step of the tutorial.</summary>
/// <param name="preferredAnchoredPosition">Where on the button the hand points.</param>
public sealed class TutorialButtonScript(int tutorialStep, Vector2 preferredAnchoredPosition = default) : Component
{
    Spotlight Spotlight => field ??= new Spotlight(Get<ClickableObjectScript>(), preferredAnchoredPosition);

    protected override void OnEnable()
    {
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStart;
        TutorialControllerScript.TutorialStepEnded += OnTutorialStepEnd;
    }

    protected override void OnDisable()
    {
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStart;
        TutorialControllerScript.TutorialStepEnded -= OnTutorialStepEnd;
    }

    void OnTutorialStepStart(int step)
    {
        if (step == tutorialStep)
            Spotlight.Begin(TutorialPanelScript.Instance.GameObject);
    }

    void OnTutorialStepEnd(int step)
    {
        if (step == tutorialStep)
            Spotlight.End();
    }
}
