namespace Vorn;

/// <summary>Follows the run that a tutorial asks for. Its owner has it listen while the tutorial lasts, and updates it.</summary>
/// <param name="ended">Is told whether the robot finished by itself.</param>
/// <param name="refused">The child does without a robot, or none could be reached.</param>
public sealed class TutorialRunWatcher(Action started, Action<bool> ended, Action refused)
{
    bool sequenceStart;
    bool sequenceEnd;
    bool stop;

    /// <summary>True from <see cref="Ask"/> until the run has ended or been refused.</summary>
    public bool IsAsked { get; private set; }

    /// <summary>True from the start of the run until its end has been reported.</summary>
    public bool IsRunning { get; private set; }

    public void Ask() => IsAsked = true;

    public void Listen()
    {
        BluetoothControllerScript.SequenceExecutionStart += OnSequenceStart;
        BluetoothControllerScript.SequenceExecutionEnd += OnSequenceEnd;
        BluetoothControllerScript.Stop += OnStopOrDisconnect;
        BluetoothControllerScript.Disconnected += OnStopOrDisconnect;
        BluetoothControllerScript.ConnectionRefusedByUser += OnConnectioRefusedByUser;
        BluetoothControllerScript.ConnectionFailed += OnConnectioRefusedByUser;
        BluetoothPanelScript.ScanPanelClosedByUser += OnConnectioRefusedByUser;
    }

    public void StopListening()
    {
        BluetoothControllerScript.SequenceExecutionStart -= OnSequenceStart;
        BluetoothControllerScript.SequenceExecutionEnd -= OnSequenceEnd;
        BluetoothControllerScript.Stop -= OnStopOrDisconnect;
        BluetoothControllerScript.Disconnected -= OnStopOrDisconnect;
        BluetoothControllerScript.ConnectionRefusedByUser -= OnConnectioRefusedByUser;
        BluetoothControllerScript.ConnectionFailed -= OnConnectioRefusedByUser;
        BluetoothPanelScript.ScanPanelClosedByUser -= OnConnectioRefusedByUser;
    }

    /// <summary>Reports what the run did since the last frame. A stop wins over an end.</summary>
    public void Update()
    {
        if (sequenceStart)
            started();
        if (IsRunning && (stop || sequenceEnd))
        {
            IsRunning = IsAsked = false;
            ended(!stop);
        }
        sequenceStart = sequenceEnd = stop = false;
    }

    void OnSequenceStart() => IsRunning = sequenceStart = true;

    void OnSequenceEnd() => sequenceEnd = true;

    // A robot lost before the run leaves the step waiting: the child may connect again, or refuse and so end it.
    void OnStopOrDisconnect() => stop = IsRunning;

    void OnConnectioRefusedByUser()
    {
        if (!IsAsked || IsRunning)
            return;
        IsAsked = false;
        refused();
    }
}
