/*
 * Sends the robot something at a fixed interval through two separate routines that share the Poll
 * loop. The idle one is stopped by StartRun and started again when a run ends or is stopped. The
 * other starts with a built-in drawing and is stopped by ClearRun.
 */
using Bluetooth;

namespace Vorn;

public sealed partial class BluetoothControllerScript
{
    public const float POLLING_PERIOD = 30;
    public const float TANGRAM_DRAW_POLLING_PERIOD = 10;

    static readonly int[] sayPollingArguments = [SAY_HEY, SAY_WAITING_INSTRUCTION, SAY_COME_ON];

    Routine? pollingRoutine;
    Routine? tangramDrawPollingRoutine;

    /// <summary>Whether the idle link is being kept alive.</summary>
    public bool IsPolling => pollingRoutine is { IsRunning: true };

    /// <summary>Whether the robot is being asked for its status while it makes a built-in drawing.</summary>
    public bool IsTangramDrawPolling => tangramDrawPollingRoutine is { IsRunning: true };

    void StartPolling() => Restart(ref pollingRoutine, Poll(POLLING_PERIOD, KeepAlive));

    void StopPolling() => pollingRoutine?.Stop();

    void StartTangramDrawPolling() => Restart(ref tangramDrawPollingRoutine, Poll(TANGRAM_DRAW_POLLING_PERIOD, RequestStatus));

    void StopTangramDrawPolling() => tangramDrawPollingRoutine?.Stop();

    IEnumerator<Wait> Poll(float period, Action poll)
    {
        while (true)
        {
            // The wait comes first, so a restarted routine stays silent for a full period.
            yield return Wait.Seconds(period);
            if (IsDeviceConnected)
                poll();
        }
    }

    void KeepAlive()
    {
        // The spoken branch goes through OnStopClick, which restarts this polling; the muted one
        // leaves the loop running.
        if (AudioManager.IsMusicMute)
            RequestStatus();
        else
            SendRealTimeSay(sayPollingArguments[Rng.Range(0, sayPollingArguments.Length)]);
    }

    void RequestStatus() => bluetoothCmd.RealTimeCommand(BluetoothCommandScript.STATUS, emptyBuffer: false);
}
