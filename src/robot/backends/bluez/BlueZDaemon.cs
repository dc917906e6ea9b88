using Tmds.DBus.Protocol;

namespace Bluetooth.BlueZ;

/// <summary>The Bluetooth daemon as seen over D-Bus. It may be absent, come late or be restarted, and so may the bus.</summary>
sealed partial class BlueZDaemon : IDisposable
{
    const string BusName = "org.bluez";

    static readonly TimeSpan ReconnectDelay = TimeSpan.FromSeconds(1);

    readonly CancellationTokenSource closing = new();
    readonly TaskCompletionSource firstLook = new(TaskCreationOptions.RunContinuationsAsynchronously);
    volatile Session? session;

    /// <param name="busAddress">Null on a system that has no bus.</param>
    public BlueZDaemon(string? busAddress)
    {
        if (busAddress is null)
            firstLook.SetResult();
        else
            _ = Task.Run(() => StayOnBusAsync(busAddress, closing.Token));
    }

    /// <summary>Completes once <see cref="Tree"/> has been read, or the daemon has turned out not to be there.</summary>
    public Task FirstLook => firstLook.Task;

    /// <summary>Whether an error is a call's failure, the end of a wait or a bus that went away, as opposed to a bug.</summary>
    public static bool IsFailure(Exception error) =>
        error is DBusExceptionBase or IOException or OperationCanceledException or TimeoutException
            or ObjectDisposedException;

    public void Dispose() => closing.Cancel();

    async Task StayOnBusAsync(string busAddress, CancellationToken closed)
    {
        while (!closed.IsCancellationRequested)
        {
            try
            {
                using var connection = new DBusConnection(busAddress);
                using var hangUp = closed.Register(connection.Dispose);
                await connection.ConnectAsync();
                await FollowAsync(connection, closed);
            }
            catch (Exception error) when (IsFailure(error) || error is FormatException)
            {
                firstLook.TrySetResult();
            }
            await Task.Delay(ReconnectDelay, closed).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <summary>Follows one run of the daemon after another, for as long as the connection lasts.</summary>
    async Task FollowAsync(DBusConnection connection, CancellationToken closed)
    {
        using var watcher = await connection.WatchNameOwnerAsync(BusName);
        if (watcher.GetCurrentOwner() is null)
            firstLook.TrySetResult();

        while (true)
        {
            var owner = await watcher.WaitForOwnerAsync(closed);
            var departure = Task.Delay(Timeout.Infinite, watcher.GetOwnerChangedCancellationToken(owner));
            await MirrorAsync(new Session(connection, owner), until: departure);
        }
    }

    /// <summary>One run of the daemon. Addressing its owner keeps out its successor, and anybody posing as it.</summary>
    sealed record Session(DBusConnection Connection, string Owner);
}
