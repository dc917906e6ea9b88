namespace Vorn.FreeDrawing;

// The last step, in which a connected robot draws the picture.
public sealed partial class TutorialControllerScript
{
    bool sequenceStart;
    bool sequenceEnd;
    bool stop;

    /// <summary>True from the start of the run until its end has been dealt with.</summary>
    public bool PlayBtPressed { get; private set; }

    /// <summary>True during the last step, in which doing without a robot ends the tutorial.</summary>
    public bool AskedBluetooth { get; private set; }

    protected override void OnUpdate()
    {
        if (sequenceStart)
            SequenceStart();
        if (PlayBtPressed && (stop || sequenceEnd))
            SequenceEnd(isNaturallyEnded: !stop);
        sequenceStart = sequenceEnd = stop = false;
    }

    static void SequenceStart()
    {
        Swap(tutorialPanel.centralPopup, tutorialPanel.smallPopup);
        Say(tutorialPanel.smallPopup, TextKeys.EXECUTING);
    }

    void ListenToRobot()
    {
        BluetoothControllerScript.SequenceExecutionStart += OnSequenceStart;
        BluetoothControllerScript.SequenceExecutionEnd += OnSequenceEnd;
        BluetoothControllerScript.Stop += OnStopOrDisconnect;
        BluetoothControllerScript.Disconnected += OnStopOrDisconnect;
        BluetoothControllerScript.ConnectionRefusedByUser += OnConnectioRefusedByUser;
        BluetoothControllerScript.ConnectionFailed += OnConnectioRefusedByUser;
        BluetoothPanelScript.ScanPanelClosedByUser += OnConnectioRefusedByUser;
    }

    void StopListeningToRobot()
    {
        BluetoothControllerScript.SequenceExecutionStart -= OnSequenceStart;
        BluetoothControllerScript.SequenceExecutionEnd -= OnSequenceEnd;
        BluetoothControllerScript.Stop -= OnStopOrDisconnect;
        BluetoothControllerScript.Disconnected -= OnStopOrDisconnect;
        BluetoothControllerScript.ConnectionRefusedByUser -= OnConnectioRefusedByUser;
        BluetoothControllerScript.ConnectionFailed -= OnConnectioRefusedByUser;
        BluetoothPanelScript.ScanPanelClosedByUser -= OnConnectioRefusedByUser;
    }

    void OnSequenceStart() => PlayBtPressed = sequenceStart = IsDoingTutorial;

    void OnSequenceEnd() => sequenceEnd = true;

    // A robot lost before the run leaves the step waiting: the child may connect again, or refuse and so end it.
    void OnStopOrDisconnect() => stop = PlayBtPressed;

    void OnConnectioRefusedByUser()
    {
        if (!AskedBluetooth || PlayBtPressed)
            return;
        LeaveRobotStep();
        End(tutorialPanel.centralPopup);
    }

    void SequenceEnd(bool isNaturallyEnded)
    {
        LeaveRobotStep();
        Restart(ref routine, TutorialEndCoroutine(isNaturallyEnded));
    }

    void LeaveRobotStep()
    {
        PlayBtPressed = AskedBluetooth = false;
        EndStep();
    }

    IEnumerator<Wait> TutorialEndCoroutine(bool isNaturallyEnded)
    {
        if (isNaturallyEnded)
            yield return Say(tutorialPanel.smallPopup, TextKeys.END_EXECUTING);
        End(tutorialPanel.smallPopup);
    }
}
