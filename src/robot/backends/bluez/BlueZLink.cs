using System.Collections.Concurrent;
using System.Threading.Channels;

namespace Bluetooth.BlueZ;

/// <summary>One link to one device, from the attempt to letting go. It runs by itself and queues what it has to report.</summary>
sealed class BlueZLink(BlueZDaemon daemon, BlueZDiscovery discovery, TimeSpan requestTimeout)
{
    /// <summary>Longer than the 40 s after which BlueZ itself gives up on a silent device.</summary>
    static readonly TimeSpan AttemptTimeout = TimeSpan.FromSeconds(60);
    static readonly TimeSpan DisconnectTimeout = TimeSpan.FromSeconds(5);

    readonly ConcurrentQueue<BleReport> reports = new();
    readonly Channel<Func<CancellationToken, Task>> requests = Channel.CreateUnbounded<Func<CancellationToken, Task>>();
    readonly CancellationTokenSource attempt = new(AttemptTimeout);
    readonly CancellationTokenSource life = new();
    volatile Characteristics? characteristics;
    volatile bool isListening;

    public bool TryTakeReport(out BleReport report) => reports.TryDequeue(out report);

    public bool SetNotifications(bool enabled) =>
        characteristics is { } found && requests.Writer.TryWrite(cancel =>
        {
            isListening = enabled;
            return daemon.SetNotifyAsync(found.Notify, enabled, cancel);
        });

    public bool Write(byte[] data) =>
        characteristics is { } found && requests.Writer.TryWrite(async cancel =>
        {
            await daemon.WriteAsync(found.Write, data, cancel);
            Report(BleReportKind.Written, data);
        });

    /// <summary>Gives up the attempt, or ends the link once the requests already accepted have gone out.</summary>
    public void Release()
    {
        requests.Writer.TryComplete();
        _ = attempt.CancelAsync();
    }

    /// <summary>Lives the link's whole life, and completes when the device has been let go.</summary>
    public async Task RunAsync(string address, GattProfile profile)
    {
        BlueZObject? device = null;
        daemon.Notified += OnNotified;
        try
        {
            device = await FindAsync(address);
            _ = EndOnLossAsync(device.Path);
            await OpenAsync(device, profile);
            await ServeRequestsAsync();
        }
        catch (Exception error) when (BlueZDaemon.IsFailure(error))
        {
            // Whatever went wrong, the app has one thing to learn: there is no link.
        }
        finally
        {
            daemon.Notified -= OnNotified;
            requests.Writer.TryComplete();
            Report(BleReportKind.Disconnected);
            await life.CancelAsync();
            if (device is not null)
                await LetGoAsync(device).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            attempt.CancelAfter(Timeout.Infinite);
        }
    }

    /// <summary>BlueZ forgets a device half a minute after a scan, while its row may still be on the screen.</summary>
    async Task<BlueZObject> FindAsync(string address)
    {
        attempt.Token.ThrowIfCancellationRequested();
        if (daemon.Tree.DeviceWith(address) is { } known)
            return known;

        using var search = CancellationTokenSource.CreateLinkedTokenSource(attempt.Token);
        _ = discovery.RunAsync(search.Token);
        var found = await daemon.WhenAsync(tree => tree.DeviceWith(address) is not null, attempt.Token);
        await search.CancelAsync();
        return found.DeviceWith(address)!;
    }

    async Task EndOnLossAsync(string path)
    {
        var wasConnected = false;
        await daemon.WhenAsync(IsLost, life.Token);
        await life.CancelAsync();

        bool IsLost(BlueZTree tree)
        {
            if (tree.DeviceAt(path) is not { } device)
                return true;
            wasConnected |= device.IsConnected;
            return wasConnected && !device.IsConnected;
        }
    }

    async Task OpenAsync(BlueZObject device, GattProfile profile)
    {
        using var opening = CancellationTokenSource.CreateLinkedTokenSource(attempt.Token, life.Token);
        await daemon.ConnectAsync(device, opening.Token);
        Report(BleReportKind.Connected);

        // The characteristics of an earlier link may be there already, but are of no use until now.
        var resolved = await daemon.WhenAsync(tree => tree.DeviceAt(device.Path) is { AreServicesResolved: true }, opening.Token);
        characteristics = new Characteristics(Find(profile.NotifyCharacteristic), Find(profile.WriteCharacteristic));
        Report(BleReportKind.Discovered);

        BlueZObject Find(string uuid) =>
            resolved.CharacteristicOf(device.Path, profile.Service, uuid) ?? throw new IOException($"The device lacks {uuid}.");
    }

    async Task ServeRequestsAsync()
    {
        await foreach (var request in requests.Reader.ReadAllAsync(life.Token))
            await request(life.Token).WaitAsync(requestTimeout);
    }

    async Task LetGoAsync(BlueZObject device)
    {
        using var timeout = new CancellationTokenSource(DisconnectTimeout);
        await daemon.DisconnectAsync(device, timeout.Token);

        // The property changes after the call has returned, and the next link would take that for its own loss.
        await daemon.WhenAsync(tree => tree.DeviceAt(device.Path) is not { IsConnected: true }, timeout.Token);
    }

    void OnNotified(string path, byte[] data)
    {
        if (isListening && path == characteristics?.Notify.Path)
            Report(BleReportKind.Notified, data);
    }

    void Report(BleReportKind kind, byte[]? data = null) => reports.Enqueue(new BleReport(kind, data));

    /// <summary>Where the robot's reports come from, and where its commands go.</summary>
    sealed record Characteristics(BlueZObject Notify, BlueZObject Write);
}
