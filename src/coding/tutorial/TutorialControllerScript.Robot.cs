using static Vorn.TextKeys;

namespace Vorn.Coding;

// The run on the robot, which both tutorials offer when one is connected and go on without when it is not.
public sealed partial class TutorialControllerScript
{
    Routine? playStepRoutine;

    /// <summary>True while the tutorial waits for a run, and during it.</summary>
    public bool AskedBluetooth => Run.IsAsked;

    /// <summary>True from the start of a run until its end has been dealt with.</summary>
    public bool PlayBTPressed => Run.IsRunning;

    TutorialRunWatcher Run => field ??= new(SequenceStart, SequenceEnd, OnRunRefused);

    protected override void OnUpdate() => Run.Update();

    IEnumerator<Wait> UserDrawingActionEndedRoutine()
    {
        if (BluetoothControllerScript.Optional is not { IsDeviceConnected: true } link)
        {
            EndStep();
            GoOnAfterRobot();
            yield break;
        }

        NextStep();
        StartStep();
        if (!IsAdvanced)
        {
            Run.Ask();
            Reveal(BASE_TUTORIAL_MESSAGE_6);
            yield break;
        }

        yield return Reveal(CODING_TUTORIAL_MESSAGE_39, waitingMessageDuration);
        NextStep();
        playStepRoutine = StartRoutine(PlayHouseRoutine(link));
    }

    // The robot has its say about the pen before Play is offered, since a run would cut it short.
    IEnumerator<Wait> PlayHouseRoutine(BluetoothControllerScript link)
    {
        Run.Ask();
        var said = Reveal(CODING_TUTORIAL_MESSAGE_40, waitingMessageDuration);
        if (!AudioManager.IsMusicMute)
        {
            link.SendRealTimeSay(BluetoothControllerScript.SAY_DRAWING_WITH_PEN);
            yield return said;
        }
        StartStep();
    }

    void OnRunRefused()
    {
        playStepRoutine?.Stop();
        EndStep();
        GoOnAfterRobot();
    }

    void SequenceStart()
    {
        NextStep();
        TurnTo(Bubbles.smallTutorialPopup);
        tutorialPanel.MakeBackgroundTransparent();
        Reveal(EXECUTING);
        StartExecutingSequenceInTutorial?.Invoke();
        StartStep();
    }

    void SequenceEnd(bool isNaturallyEnded)
    {
        EndExecutingSequenceInTutorial?.Invoke();
        EndStep();
        GoOnAfterRobot(isNaturallyEnded, hasRun: true);
    }

    IEnumerator<Wait> AfterRunRoutine(bool isNaturallyEnded)
    {
        if (isNaturallyEnded)
            yield return Reveal(END_EXECUTING, waitingMessageDuration);

        tutorialPanel.MakeBackgroundOpaque();
        yield return TurnTo(Bubbles.centerTutorialPopup);
    }

    void GoOnAfterRobot(bool isNaturallyEnded = false, bool hasRun = false) =>
        StartRoutine(IsAdvanced ? EndAdvancedTutorial(isNaturallyEnded, hasRun) : SaveTutorialRoutine(isNaturallyEnded, hasRun));
}
