using Bluetooth;

namespace Vorn;

public sealed partial class BluetoothControllerScript
{
    public const float CONNECTION_TIMER = 10;

    /// <summary>Where in a device's address the part begins that is shown as its short identifier.</summary>
    public const int ANDROID_UUID_SIGNIFICANT_INDEX = 9;

    const float NotificationDelay = 1;
    const float AnnouncementDelay = 0.2f;

    Routine? connectionFailRoutine;
    Routine? notificationRoutine;
    bool isSuddenDisconnection;

    bool IsAttemptPending => connectionFailRoutine is { IsRunning: true } || notificationRoutine is { IsRunning: true };

    /// <summary>Connects the robot at an address. It ends in <see cref="Connected"/> or <see cref="ConnectionFailed"/>.</summary>
    public void Connect(string address)
    {
        CutScanShort();
        CancelAttempt();
        Connecting?.Invoke();
        BluetoothPlugin.DeviceUUID = address;
        connectionFailRoutine = After(CONNECTION_TIMER, FailAttempt);
        if (!PluginCall.Succeeds(() => BluetoothPlugin.ConnectBleDevice(address)))
            FailAttempt();
    }

    /// <summary>Stops the robot if it is moving and closes the link. <see cref="Disconnected"/> follows a frame later.</summary>
    public void Disconnect()
    {
        StopRobotBeforeLeaving();
        PluginCall.Try(BluetoothPlugin.DisconnectBleDevice);
        Close();
    }

    void OnBleConnected() => IsDeviceConnected = true;

    void OnServicesDiscovered()
    {
        connectionFailRoutine?.Stop();
        Restart(ref notificationRoutine, SwitchNotificationsOn());
    }

    IEnumerator<Wait> SwitchNotificationsOn()
    {
        yield return Wait.Seconds(NotificationDelay);
        if (!PluginCall.Succeeds(() =>
                BluetoothPlugin.SetNotification(BluetoothPlugin.ServiceUUID, BluetoothPlugin.NotifyCharacteristicUUID, true)))
        {
            FailAttempt();
            yield break;
        }
        yield return Wait.Seconds(AnnouncementDelay);
        Connected?.Invoke();
        StartPolling();
    }

    void OnBleDisconnected()
    {
        if (IsAttemptPending)
        {
            FailAttempt();
        }
        else if (IsDeviceConnected)
        {
            Close();
            isSuddenDisconnection = true;
        }
    }

    void FailAttempt()
    {
        CancelAttempt();
        ConnectionFailed?.Invoke();

        // Even an attempt that has come to nothing is called off, or it might still succeed behind the child's back.
        if (IsDeviceConnected)
            Disconnect();
        else
            PluginCall.Try(BluetoothPlugin.DisconnectBleDevice);
    }

    void CancelAttempt()
    {
        connectionFailRoutine?.Stop();
        notificationRoutine?.Stop();
    }

    void Close()
    {
        IsDeviceConnected = false;
        heldArrow = null;
        CancelAttempt();
        StopPolling();
        ClearRun();
        After(0, () =>
        {
            PluginCall.Try(BluetoothPlugin.CloseBleDevice);
            ClearRun();
            Disconnected?.Invoke();
        });
    }
}
