using Vorn;

namespace Bluetooth;

/// <summary>The transmit queue: it writes one command at a time to the robot, each once, and frames sequences.</summary>
public sealed partial class BluetoothCommandScript : Component
{
    const float WriteGap = 0.01f;
    const float GreetingTime = 0.5f;
    const int MaxRetries = 10;

    /// <summary>Payloads as hex text. The first is in flight, has just been written or waits for its retry.</summary>
    readonly List<string> commandBuffer = [];
    int resentCommandCounter;
    Head head;
    Routine? nextWrite;
    Routine? frameBehindGreeting;

    /// <summary>How far the command at the head of the queue has come.</summary>
    enum Head { Unsent, InFlight, Written }

    public static event Action? BeginSubsequence;

    /// <summary>A frame has gone out or been given up. A disconnection ends one without this.</summary>
    public static event Action? EndSubsequence;

    /// <summary>The robot could not be written to, and everything that was waiting has been thrown away.</summary>
    public event Action? Dropped;

    public bool IsSendingSequence { get; private set; }

    /// <summary>Whether a stop is still waiting for its turn.</summary>
    public bool OwesStop => IsWaiting(STOP);

    /// <summary>Whether there is a frame of which the robot has not yet been sent anything.</summary>
    public bool OwesFrame => frameBehindGreeting is { IsRunning: true } || IsWaiting(BEGINSEQUENCE);

    /// <summary>Queues payloads as one frame, after the robot has had time to say its greeting if one is wanted.</summary>
    public void SendSequence(string[] sequence, bool playSayAtBeginning)
    {
        BeginSubsequence?.Invoke();
        if (playSayAtBeginning && !AudioManager.IsMusicMute)
        {
            Enqueue(new BluetoothCommand(SAY, BluetoothControllerScript.SAY_LETS_START).Payload);
            frameBehindGreeting = After(GreetingTime, () => Frame(sequence));
        }
        else
        {
            Frame(sequence);
        }
    }

    /// <summary>Queues one payload. Emptying first drops all but the write in flight, a frame still to come included.</summary>
    public void RealTimeCommand(string command, bool emptyBuffer)
    {
        if (emptyBuffer)
        {
            // The cancelled frame was announced, so it ends like any other, when the queue has drained.
            IsSendingSequence |= CancelWaitingFrame();
            if (commandBuffer.Count > 1)
                commandBuffer.RemoveRange(1, commandBuffer.Count - 1);
        }
        Enqueue(command);
    }

    /// <summary>Forgets the queue and writes at once, for when the link is about to go and there is no later frame.</summary>
    public void WriteLast(string command)
    {
        Clear();
        TryWrite(command);
    }

    protected override void OnEnable()
    {
        BluetoothPlugin.BleCharacteristicWrite += OnCharacteristicWrite;
        BluetoothControllerScript.Disconnected += Clear;
    }

    protected override void OnDisable()
    {
        BluetoothPlugin.BleCharacteristicWrite -= OnCharacteristicWrite;
        BluetoothControllerScript.Disconnected -= Clear;
    }

    static bool TryWrite(string payload) => PluginCall.Succeeds(
        () => BluetoothPlugin.WriteRequest(BluetoothPlugin.ServiceUUID, BluetoothPlugin.WriteCharacteristicUUID, payload));

    bool IsWaiting(string payload) => commandBuffer.LastIndexOf(payload) >= (head == Head.Unsent ? 0 : 1);

    void Frame(string[] sequence)
    {
        IsSendingSequence = true;
        Enqueue([BEGINSEQUENCE, .. sequence, ENDSEQUENCE]);
    }

    void Enqueue(params ReadOnlySpan<string> payloads)
    {
        var wasIdle = commandBuffer.Count == 0;
        commandBuffer.AddRange(payloads);
        if (wasIdle)
            SendCommand();
    }

    void SendCommand()
    {
        WriteRequestFeedback(commandBuffer[0]);
        if (TryWrite(commandBuffer[0]))
            (head, resentCommandCounter) = (Head.InFlight, 0);
        else if (resentCommandCounter++ < MaxRetries)
            nextWrite = After(WriteGap, SendCommand);
        else
            GiveUp();
    }

    void OnCharacteristicWrite(string characteristicUuid, string data)
    {
        if (head != Head.InFlight)
            return;
        head = Head.Written;
        nextWrite = After(WriteGap, Advance);
    }

    void Advance()
    {
        commandBuffer.RemoveAt(0);
        head = Head.Unsent;
        if (commandBuffer.Count > 0)
        {
            SendCommand();
        }
        else if (IsSendingSequence)
        {
            IsSendingSequence = false;
            EndSubsequence?.Invoke();
        }
    }

    void GiveUp()
    {
        var heldFrame = CancelWaitingFrame() || IsSendingSequence;
        Clear();
        if (heldFrame)
            EndSubsequence?.Invoke();
        Dropped?.Invoke();
    }

    bool CancelWaitingFrame()
    {
        var wasWaiting = frameBehindGreeting is { IsRunning: true };
        frameBehindGreeting?.Stop();
        return wasWaiting;
    }

    void Clear()
    {
        CancelWaitingFrame();
        nextWrite?.Stop();
        commandBuffer.Clear();
        (head, resentCommandCounter, IsSendingSequence) = (Head.Unsent, 0, false);
    }
}
