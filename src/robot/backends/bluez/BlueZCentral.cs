namespace Bluetooth.BlueZ;

/// <summary>The central that reaches real robots, through Linux's Bluetooth daemon.</summary>
/// <remarks>All talk with the daemon runs on the thread pool. The frame loop only reads snapshots and queues.</remarks>
public sealed class BlueZCentral : IBleCentral
{
    /// <summary>Time for the last writes, and for the two seconds that BlueZ takes to disconnect.</summary>
    static readonly TimeSpan DisposeTimeout = TimeSpan.FromSeconds(4);
    static readonly TimeSpan FirstLookTimeout = TimeSpan.FromSeconds(10);

    readonly BlueZDaemon daemon;
    readonly BlueZDiscovery discovery;
    readonly List<BleDevice> devices = [];
    CancellationTokenSource? scan;
    BlueZTree? listed;
    BlueZLink? link;
    Task linkEnded = Task.CompletedTask;

    /// <param name="busAddress">The D-Bus address of the system bus, or null where there is none.</param>
    public BlueZCentral(string? busAddress)
    {
        daemon = new BlueZDaemon(busAddress);
        discovery = new BlueZDiscovery(daemon);
    }

    /// <summary>How long a write may stay unanswered before the link counts as lost.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(10);

    public IReadOnlyList<BleDevice> Devices => devices;

    /// <summary>Whether the daemon has an adapter, switched on or not.</summary>
    public async Task<bool> HasAdapterAsync()
    {
        await daemon.FirstLook.WaitAsync(FirstLookTimeout).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return daemon.Tree.Adapters.Any();
    }

    /// <summary>Whether the daemon holds a link to a device, which it does for a while after <see cref="Disconnect"/>.</summary>
    public bool IsLinkedTo(string address) => daemon.Tree.DeviceWith(address) is { IsConnected: true };

    public void StartScan()
    {
        if (daemon.Tree.Radio is null)
            throw new InvalidOperationException("Bluetooth is switched off or not available.");
        if (scan is not null)
            return;

        devices.Clear();
        listed = null;
        scan = new CancellationTokenSource();
        var stopped = scan.Token;
        _ = Task.Run(() => discovery.RunAsync(stopped));
    }

    public void StopScan()
    {
        _ = scan?.CancelAsync();
        scan = null;
    }

    public bool Connect(string address, GattProfile profile)
    {
        Disconnect();
        if (daemon.Tree.Radio is null)
            return false;

        var (earlierEnded, next) = (linkEnded, new BlueZLink(daemon, discovery, RequestTimeout));
        link = next;
        linkEnded = Task.Run(async () =>
        {
            // However the earlier link ended, it must not take every later one with it.
            await earlierEnded.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            await next.RunAsync(address, profile);
        });
        return true;
    }

    public void Disconnect()
    {
        link?.Release();
        link = null;
    }

    public bool SetNotifications(bool enabled) => link is not null && link.SetNotifications(enabled);

    public bool Write(byte[] data) => link is not null && link.Write(data);

    public void Update(float seconds, Action<BleReport> receive)
    {
        if (scan is not null && listed != daemon.Tree)
            ListDevices(listed = daemon.Tree);

        while (link is not null && link.TryTakeReport(out var report))
        {
            if (report.Kind == BleReportKind.Disconnected)
                link = null;
            receive(report);
        }
    }

    public void Dispose()
    {
        StopScan();
        Disconnect();
        linkEnded.Wait(DisposeTimeout);
        daemon.Dispose();
    }

    void ListDevices(BlueZTree tree)
    {
        // A robot still held by a link from an earlier run does not advertise.
        foreach (var device in tree.Devices.Where(device => device.IsHeard || device.IsConnected))
        {
            if (device.Text("Address") is not { } address)
                continue;

            // The name can arrive later than the device.
            var seen = new BleDevice(address, device.Text("Name"));
            var index = devices.FindIndex(other => other.Address == address);
            if (index < 0)
                devices.Add(seen);
            else
                devices[index] = seen;
        }
    }
}
