/*
 * Passes calls to the preferred central until the radio check ends with false, and from then on to
 * a fallback made at that moment. The switch is made only in Update, and at most once.
 */
namespace Bluetooth;

/// <summary>Stands for one central until it proves to have no radio, then for another, so start-up need not wait.</summary>
public sealed class FallbackCentral(IBleCentral preferred, Task<bool> hasRadio, Func<IBleCentral> createFallback) : IBleCentral
{
    IBleCentral? fallback;

    public IReadOnlyList<BleDevice> Devices => Current.Devices;

    IBleCentral Current => fallback ?? preferred;

    public void StartScan() => Current.StartScan();

    public void StopScan() => Current.StopScan();

    public bool Connect(string address, GattProfile profile) => Current.Connect(address, profile);

    public void Disconnect() => Current.Disconnect();

    public bool SetNotifications(bool enabled) => Current.SetNotifications(enabled);

    public bool Write(byte[] data) => Current.Write(data);

    public void Update(float seconds, Action<BleReport> receive)
    {
        // IsCompleted is tested first, since reading the Result of a running task would block the
        // frame loop.
        if (fallback is null && hasRadio is { IsCompleted: true, Result: false })
        {
            // Disposed here because Dispose reaches only the current central, which from the next
            // line on is the fallback.
            preferred.Dispose();
            fallback = createFallback();
        }
        Current.Update(seconds, receive);
    }

    public void Dispose() => Current.Dispose();
}
