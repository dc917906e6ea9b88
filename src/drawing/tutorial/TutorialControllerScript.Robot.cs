namespace Vorn.FreeDrawing;

// The last step, in which a connected robot draws the picture.
public sealed partial class TutorialControllerScript
{
    /// <summary>True from the start of the run until its end has been dealt with.</summary>
    public bool PlayBtPressed => Run.IsRunning;

    /// <summary>True during the last step, in which doing without a robot ends the tutorial.</summary>
    public bool AskedBluetooth => Run.IsAsked;

    TutorialRunWatcher Run => field ??= new(SequenceStart, SequenceEnd, OnRunRefused);

    protected override void OnUpdate() => Run.Update();

    static void SequenceStart()
    {
        Swap(tutorialPanel.centralPopup, tutorialPanel.smallPopup);
        Say(tutorialPanel.smallPopup, TextKeys.EXECUTING);
    }

    void SequenceEnd(bool isNaturallyEnded)
    {
        EndStep();
        Restart(ref routine, TutorialEndCoroutine(isNaturallyEnded));
    }

    void OnRunRefused()
    {
        EndStep();
        End(tutorialPanel.centralPopup);
    }

    IEnumerator<Wait> TutorialEndCoroutine(bool isNaturallyEnded)
    {
        if (isNaturallyEnded)
            yield return Say(tutorialPanel.smallPopup, TextKeys.END_EXECUTING);
        End(tutorialPanel.smallPopup);
    }
}
