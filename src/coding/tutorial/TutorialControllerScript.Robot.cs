using static Vorn.TextKeys;

namespace Vorn.Coding;

// The run on the robot, which both tutorials offer when one is connected and go on without when it is not.
public sealed partial class TutorialControllerScript
{
    bool sequenceStart;
    bool sequenceEnd;
    bool stop;
    Routine? playStepRoutine;

    /// <summary>True while the tutorial waits for a run, and during it.</summary>
    public bool AskedBluetooth { get; private set; }

    /// <summary>True from the start of a run until its end has been dealt with.</summary>
    public bool PlayBTPressed { get; private set; }

    protected override void OnUpdate()
    {
        if (sequenceStart)
            SequenceStart();
        if (PlayBTPressed && (stop || sequenceEnd))
            SequenceEnd(isNaturallyEnded: !stop);
        sequenceStart = sequenceEnd = stop = false;
    }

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
            AskedBluetooth = true;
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
        AskedBluetooth = true;
        var said = Reveal(CODING_TUTORIAL_MESSAGE_40, waitingMessageDuration);
        if (!AudioManager.IsMusicMute)
        {
            link.SendRealTimeSay(BluetoothControllerScript.SAY_DRAWING_WITH_PEN);
            yield return said;
        }
        StartStep();
    }

    void OnSequenceStart() => PlayBTPressed = sequenceStart = true;

    void OnSequenceEnd()
    {
        sequenceEnd = true;
        AskedBluetooth = false;
    }

    // A robot lost before the run leaves the step waiting: the child may reconnect, or refuse and so end it.
    void OnStopOrDisconnect()
    {
        if (PlayBTPressed)
            (stop, AskedBluetooth) = (true, false);
    }

    void OnConnectioRefusedByUser()
    {
        if (!AskedBluetooth)
            return;

        AskedBluetooth = false;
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
        PlayBTPressed = false;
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
