/*
 * Adds the tutorial's lock to the shared play button. The tutorial's events set two flags,
 * IsLocked combines them, and ShowLock carries the result to the button. At the play step the
 * button is also put in the spotlight, which ends with that step.
 */
namespace Vorn.FreeDrawing;

/// <summary>The drawing scene's play button, which the tutorial locks until it asks for a run.</summary>
public sealed class PlayScript(PlayLook look, Image playBlockingPanel) : AbstractPlayScript(look, playBlockingPanel)
{
    bool IsDoingTutorial;
    bool IsStepStarted;

    /// <summary>
    /// With the tutorial running, the button is locked until the play step sets IsStepStarted.
    /// Without it, the first flag alone makes this false.
    /// </summary>
    protected override bool IsLocked => IsDoingTutorial && !IsStepStarted;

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
        // The pointing hand goes as soon as the run begins, while the spotlight itself waits for
        // the step to end.
        Spotlight.HideHand();
    }

    void OnTutorialStart()
    {
        IsDoingTutorial = true;
        ShowLock();
    }

    void OnTutorialEnd()
    {
        IsDoingTutorial = false;
        ShowLock();
    }

    void OnTutorialStepStart(int step)
    {
        if (step != TutorialStep.Play)
            return;
        // The flag has to change before ShowLock, which reads it through IsLocked.
        IsStepStarted = true;
        ShowLock();
        Spotlight.Begin(TutorialPanelScript.Instance.GameObject);
    }

    void OnTutorialStepEnd(int step)
    {
        if (step == TutorialStep.Play)
            Spotlight.End();
    }

    void ShowLock()
    {
        Get<Button>().Interactable = !IsLocked;
        ShowLink();
    }
}
