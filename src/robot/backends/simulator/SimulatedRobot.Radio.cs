using System.Text;

namespace Bluetooth.Simulator;

public sealed partial class SimulatedRobot
{
    public const string Name = "Vorn Simulator";
    public const string Address = "02:00:00:51:A1:ED";

    const float ConnectingStepSeconds = 0.25f;

    readonly Queue<BleReport> reports = new();
    Link link;
    float connectingSeconds;
    bool isNotifying;

    /// <summary>How far a connection has come.</summary>
    enum Link { None, Connecting, Discovering, Ready }

    /// <summary>What the next scan will find: the robot, unless a test changes it.</summary>
    public List<BleDevice> InRange { get; } = [new(Address, Name)];

    public IReadOnlyList<BleDevice> Devices { get; private set; } = [];

    public bool IsScanning { get; private set; }

    public bool IsLinked => link != Link.None;

    /// <summary>Scans and connections cannot be started.</summary>
    public bool IsRadioOff { get; set; }

    /// <summary>An attempt to connect is taken up, and fails a moment later.</summary>
    public bool FailsToConnect { get; set; }

    /// <summary>An attempt to connect is never answered, and a connected robot notifies nothing.</summary>
    public bool IsSilent { get; set; }

    public bool RefusesNotifications { get; set; }

    public bool RefusesWrites { get; set; }

    /// <summary>Loses the link, as when the robot is carried out of the room.</summary>
    public void DropLink()
    {
        if (!IsLinked)
            return;
        Disconnect();
        reports.Enqueue(new BleReport(BleReportKind.Disconnected));
    }

    public void StartScan()
    {
        if (IsRadioOff)
            throw new InvalidOperationException("The radio is switched off.");
        if (!IsScanning)
            Devices = [.. InRange];
        IsScanning = true;
    }

    public void StopScan() => IsScanning = false;

    public bool Connect(string address, GattProfile profile)
    {
        Disconnect();
        if (IsRadioOff || address != Address)
            return false;
        (link, connectingSeconds) = (Link.Connecting, 0);
        return true;
    }

    public void Disconnect()
    {
        (link, isNotifying, frame) = (Link.None, false, null);
        reports.Clear();
    }

    public bool SetNotifications(bool enabled)
    {
        if (link != Link.Ready || RefusesNotifications)
            return false;
        isNotifying = enabled;
        return true;
    }

    public bool Write(byte[] data)
    {
        if (link != Link.Ready || RefusesWrites)
            return false;
        reports.Enqueue(new BleReport(BleReportKind.Written, data));
        Receive(Encoding.ASCII.GetString(data));
        return true;
    }

    public void Update(float seconds, Action<BleReport> receive)
    {
        if (link is Link.Connecting or Link.Discovering && !IsSilent)
            GoOnConnecting(seconds);
        Work(seconds);

        // What the receiver causes is told in the next frame, as it would be over a real radio.
        for (var due = reports.Count; due > 0 && reports.TryDequeue(out var report); due--)
            receive(report);
    }

    public void Dispose() => Disconnect();

    void GoOnConnecting(float seconds)
    {
        connectingSeconds += seconds;
        if (connectingSeconds < ConnectingStepSeconds)
            return;
        connectingSeconds = 0;
        if (FailsToConnect)
        {
            DropLink();
            return;
        }
        reports.Enqueue(new BleReport(link == Link.Connecting ? BleReportKind.Connected : BleReportKind.Discovered));
        link++;
    }

    void Notify(string hexText)
    {
        if (isNotifying && !IsSilent)
            reports.Enqueue(new BleReport(BleReportKind.Notified, Convert.FromHexString(hexText)));
    }
}
