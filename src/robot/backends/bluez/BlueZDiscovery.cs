namespace Bluetooth.BlueZ;

/// <summary>Keeps the radio listening for devices. BlueZ gives a client one discovery, so those who want it take turns.</summary>
sealed class BlueZDiscovery(BlueZDaemon daemon)
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);
    static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(5);

    readonly SemaphoreSlim turn = new(1);

    /// <summary>Discovers until cancelled, starting over whenever the radio or the daemon comes back. It never fails.</summary>
    public async Task RunAsync(CancellationToken cancel)
    {
        while (!cancel.IsCancellationRequested)
        {
            try
            {
                await TakeTurnAsync(cancel);
            }
            catch (Exception error) when (BlueZDaemon.IsFailure(error))
            {
                await Task.Delay(RetryDelay, cancel).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        }
    }

    async Task TakeTurnAsync(CancellationToken cancel)
    {
        await turn.WaitAsync(cancel);
        try
        {
            var ready = await daemon.WhenAsync(tree => tree.Radio is not null, cancel);
            await ListenWhilePoweredAsync(ready.Radio!, cancel);
        }
        finally
        {
            turn.Release();
        }
    }

    async Task ListenWhilePoweredAsync(BlueZObject radio, CancellationToken cancel)
    {
        var switchedOff = daemon.WhenAsync(tree => !tree.IsPowered(radio.Path), cancel);
        try
        {
            await daemon.StartDiscoveryAsync(radio, cancel);
            await switchedOff;
        }
        finally
        {
            // This fails if discovery has already ended, which is just as good.
            using var timeout = new CancellationTokenSource(StopTimeout);
            await daemon.StopDiscoveryAsync(radio, timeout.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
