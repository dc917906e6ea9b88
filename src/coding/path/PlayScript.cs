namespace Vorn.Coding;

/// <summary>Shows the link and the run on the play button, and shields the editor from touch while the robot drives.</summary>
public sealed partial class PlayScript(PlayLook look, Image playBlockingPanel) : Component
{
    /// <summary>The blocking panel's place among its siblings before the run raised it.</summary>
    int currentPosition;

    bool connected;
    bool disconnected;
    bool sequenceStart;
    bool sequenceEnd;

    bool IsExecutingSequence { get; set; }

    protected override void OnEnable()
    {
        BluetoothControllerScript.Connected += OnConnected;
        BluetoothControllerScript.Disconnected += OnDisconnected;
        BluetoothControllerScript.SequenceExecutionStart += OnSequenceStart;
        BluetoothControllerScript.SequenceExecutionEnd += OnSequenceEnd;
        BluetoothControllerScript.Stop += OnSequenceEnd;
        TutorialControllerScript.TutorialStepStarted += OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded += OnTutorialStepEnded;
    }

    protected override void OnDisable()
    {
        BluetoothControllerScript.Connected -= OnConnected;
        BluetoothControllerScript.Disconnected -= OnDisconnected;
        BluetoothControllerScript.SequenceExecutionStart -= OnSequenceStart;
        BluetoothControllerScript.SequenceExecutionEnd -= OnSequenceEnd;
        BluetoothControllerScript.Stop -= OnSequenceEnd;
        TutorialControllerScript.TutorialStepStarted -= OnTutorialStepStarted;
        TutorialControllerScript.TutorialStepEnded -= OnTutorialStepEnded;
    }

    protected override void OnStart() => look.SetLit(BluetoothControllerScript.Optional is { IsDeviceConnected: true });

    protected override void OnUpdate()
    {
        if (connected)
            look.SetLit(true);
        if (sequenceStart && !IsExecutingSequence)
            BeginRun();
        if (disconnected)
            look.SetLit(false);
        if ((disconnected || sequenceEnd) && IsExecutingSequence)
            EndRun();
        connected = sequenceStart = disconnected = sequenceEnd = false;
    }

    void OnConnected() => connected = true;

    void OnDisconnected() => disconnected = true;

    void OnSequenceStart() => sequenceStart = true;

    void OnSequenceEnd() => sequenceEnd = true;

    void BeginRun()
    {
        currentPosition = playBlockingPanel.GameObject.GetChildIndex();
        playBlockingPanel.GameObject.SetAsLastChild();
        playBlockingPanel.RaycastTarget = IsExecutingSequence = true;
        look.ShowStop();
    }

    void EndRun()
    {
        playBlockingPanel.GameObject.SetChildIndex(currentPosition);
        playBlockingPanel.RaycastTarget = IsExecutingSequence = false;
        look.ShowPlay();
    }
}
