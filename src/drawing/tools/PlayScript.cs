namespace Vorn.FreeDrawing;

/// <summary>The drawing scene's play button, which the tutorial locks until it asks for a run.</summary>
public sealed class PlayScript(PlayLook look, Image playBlockingPanel) : AbstractPlayScript(look, playBlockingPanel)
{
    protected override bool IsLocked => !Get<Button>().Interactable;

    protected override void OnEnable()
    {
        base.OnEnable();
        TutorialControllerScript.TutorialStarted += OnTutorialStart;
        TutorialControllerScript.TutorialEnded += OnTutorialEnd;
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStart;
        TutorialControllerScript.TutorialStepEnded += OnTutorialStepEnd;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TutorialControllerScript.TutorialStarted -= OnTutorialStart;
        TutorialControllerScript.TutorialEnded -= OnTutorialEnd;
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStart;
        TutorialControllerScript.TutorialStepEnded -= OnTutorialStepEnd;
    }

    protected override void BeginRun()
    {
        base.BeginRun();
        Spotlight.HideHand();
    }

    void OnTutorialStart() => Lock(true);

    void OnTutorialEnd() => Lock(false);

    void OnTutorialStepStart(int step)
    {
        if (step != TutorialStep.Play)
            return;
        Lock(false);
        Spotlight.Begin(TutorialPanelScript.Instance.GameObject);
    }

    void OnTutorialStepEnd(int step)
    {
        if (step == TutorialStep.Play)
            Spotlight.End();
    }

    void Lock(bool isLocked)
    {
        Get<Button>().Interactable = !isLocked;
        ShowLink();
    }
}
