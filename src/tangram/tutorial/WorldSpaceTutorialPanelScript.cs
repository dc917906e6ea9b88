namespace Vorn.Tangram;

/// <summary>A veil in the world that dims all but the guided piece and its slot.</summary>
/// <param name="dragZ">Behind the guided piece and in front of the others, so that it stays bright as it turns and moves.</param>
public sealed class WorldSpaceTutorialPanelScript(
    FaderScript backgroundFader, GameObject parentCanvas, float coveringZ = -9, float dragZ = -1.25f)
    : AbstractPopupPanelScript<WorldSpaceTutorialPanelScript>(backgroundFader)
{
    protected override void OnEnable()
    {
        TutorialControllerScript.TutorialStepStarted += OnStepStarted;
        TutorialControllerScript.TutorialStepEnded += OnStepEnded;
    }

    protected override void OnStart()
    {
        parentCanvas.At(0, 0, coveringZ);
        if (!TutorialControllerScript.IsDue)
            GameObject.Destroy();
    }

    protected override void OnDisable()
    {
        TutorialControllerScript.TutorialStepStarted -= OnStepStarted;
        TutorialControllerScript.TutorialStepEnded -= OnStepEnded;
    }

    void OnStepStarted(int step)
    {
        if (step == TutorialStep.Rotate)
            parentCanvas.At(0, 0, dragZ);
    }

    void OnStepEnded(int step)
    {
        if (step == TutorialStep.Welcome)
        {
            DarkenBackground();
        }
        else if (step == TutorialStep.Drag)
        {
            parentCanvas.At(0, 0, coveringZ);
            EnlightBackground();
        }
    }
}
