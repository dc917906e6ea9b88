namespace Vorn.Coding;

/// <summary>The coding scene's play button. For a run its blocking panel comes to the front, and the button with it.</summary>
public sealed class PlayScript(PlayLook look, Image playBlockingPanel) : AbstractPlayScript(look, playBlockingPanel)
{
    /// <summary>The blocking panel's place among its siblings before the run raised it.</summary>
    int currentPosition;

    protected override void OnEnable()
    {
        base.OnEnable();
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded += OnTutorialStepEnded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded -= OnTutorialStepEnded;
    }

    protected override void BeginRun()
    {
        currentPosition = BlockingPanel.GetChildIndex();
        BlockingPanel.SetAsLastChild();
        base.BeginRun();
    }

    protected override void EndRun()
    {
        BlockingPanel.SetChildIndex(currentPosition);
        base.EndRun();
    }

    static bool AsksForPlay(int step) => step is TutorialStep.PressPlay or TutorialStep.PlayHouse;

    void OnTutorialStepStarted(int step)
    {
        if (AsksForPlay(step))
            Spotlight.Begin(TutorialPanelScript.Instance.GameObject);
    }

    void OnTutorialStepEnded(int step)
    {
        if (AsksForPlay(step))
            Spotlight.End();
    }
}
