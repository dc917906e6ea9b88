using System.Diagnostics;
using Bluetooth;

namespace Vorn;

public sealed partial class BluetoothControllerScript
{
    /// <summary>The packets of the run that are still to be sent.</summary>
    Queue<BluetoothSubSequence>? sequence;
    BluetoothSubSequence? currentSubsequence;
    int executedActionCounter;

    /// <summary>Whether the robot is playing a program or one of its built-in drawings.</summary>
    public bool IsSendingSequence => sequence is not null;

    /// <summary>In a debug build, logs what playing the current program would send.</summary>
    [Conditional("DEBUG")]
    public static void PrintBTCommandList()
    {
        foreach (var command in Packets().SelectMany(packet => packet.Commands))
            Log.Debug($"PROGRAM: {BluetoothCommandScript.Describe(command.Payload)}");
    }

    /// <summary>Plays the current program, or stops the run that is going on.</summary>
    public void OnPlayClick()
    {
        if (IsSendingSequence)
        {
            OnStopClick();
            return;
        }
        var packets = Packets();
        if (packets[0].Commands.Count > 0)
            StartRun(packets);
    }

    /// <summary>What a play button does: without a robot, it asks for one.</summary>
    public void PlayOrAskToConnect()
    {
        if (IsDeviceConnected)
        {
            OnPlayClick();
            return;
        }
        PlayClickSound();
        AskConnection(false);
    }

    /// <summary>Has the robot make one of its built-in drawings, unless a run is going on.</summary>
    public void OnStarVornClick(int drawArgument)
    {
        if (IsSendingSequence)
            return;
        StartRun([new BluetoothSubSequence(1, [new BluetoothCommand(BluetoothCommandScript.DRAW, drawArgument)])]);
        if (IsSendingSequence)
            StartTangramDrawPolling();
    }

    public void OnStopVornClick()
    {
        if (!IsSendingSequence)
            return;
        PlayClickSound();
        OnStopClick();
    }

    static List<BluetoothSubSequence> Packets() =>
        SequenceManager.GetBluetoothSequence(SequenceManager.BLUETOOTH_SEQUENCE_PACKET_LIMIT);

    static void PlayClickSound() => ButtonClickSoundControllerScript.Optional?.PlayClickSound();

    void StartRun(List<BluetoothSubSequence> packets)
    {
        StopPolling();
        sequence = new Queue<BluetoothSubSequence>(packets);
        PlayClickSound();
        SequenceExecutionStart?.Invoke();
        SendSequence(playSay: true);
    }

    void SendSequence(bool playSay)
    {
        // A listener of the event before may have stopped the run.
        if (sequence is null)
            return;
        if (sequence.TryDequeue(out currentSubsequence))
        {
            SendSubsequence(currentSubsequence.Commands, playSay);
            return;
        }
        ClearRun();
        StartPolling();
        SequenceExecutionEnd?.Invoke();
    }

    void SendSubsequence(List<BluetoothCommand> commands, bool playSay)
    {
        executedActionCounter = 0;
        bluetoothCmd.SendSequence(BluetoothCommandScript.GetSequenceFromCommandList(commands), playSay);
    }

    // The robot answers a packet of n actions with n + 1 reports, and the last of them asks for the next packet.
    void OnRobotData(string serviceUuid, string characteristicUuid, string data)
    {
        if (currentSubsequence is null || data.Replace(" ", "", StringComparison.Ordinal) != BluetoothCommandScript.EXECUTED)
            return;

        // Until the packet is on its way, a report can only be about what came before: a reaction, or a stopped run.
        if (bluetoothCmd.OwesFrame)
            return;
        if (executedActionCounter++ < currentSubsequence.Lenght)
        {
            ExecutingCommand?.Invoke();
            return;
        }
        SubsequenceExecutionEnd?.Invoke();
        SendSequence(playSay: false);
    }

    /// <summary>Stops the robot, whatever it is doing. Every stop goes through here, so that none leaves a run open.</summary>
    void OnStopClick()
    {
        bluetoothCmd.RealTimeCommand(BluetoothCommandScript.STOP, emptyBuffer: true);
        StartPolling();
        OnRobotStopped();
    }

    void StopRobotBeforeLeaving()
    {
        if (!IsDeviceConnected || !(IsSendingSequence || heldArrow is not null || bluetoothCmd.OwesStop))
            return;
        bluetoothCmd.WriteLast(BluetoothCommandScript.STOP);
        OnRobotStopped();
    }

    void OnRobotStopped()
    {
        heldArrow = null;
        if (!IsSendingSequence)
            return;
        ClearRun();
        Stop?.Invoke();
    }

    void OnQueueDropped()
    {
        if (IsSendingSequence)
            OnStopClick();
    }

    void ClearRun()
    {
        (sequence, currentSubsequence, executedActionCounter) = (null, null, 0);
        StopTangramDrawPolling();
    }
}
