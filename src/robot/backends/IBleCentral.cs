namespace Bluetooth;

/// <summary>A Bluetooth LE central that finds robots and holds a link to one of them.</summary>
/// <remarks>
/// Every member is called on the frame loop, and none but <see cref="IDisposable.Dispose"/> may block it. What happens
/// meanwhile is queued and told, in order, by <see cref="Update"/>; no other member reports anything.
/// Disposing is <see cref="Disconnect"/> that waits, for a bounded time, until the link has been let go.
/// </remarks>
public interface IBleCentral : IDisposable
{
    /// <summary>The devices seen since the scan began, in the order found, each address once.</summary>
    IReadOnlyList<BleDevice> Devices { get; }

    /// <summary>Begins a scan with an empty list. While one is running this changes nothing.</summary>
    /// <exception cref="InvalidOperationException">There is no radio, or it is switched off.</exception>
    void StartScan();

    /// <summary>Ends the scan, if there is one. <see cref="Devices"/> stays as it is.</summary>
    void StopScan();

    /// <summary>Begins connecting, giving up any earlier link or attempt as <see cref="Disconnect"/> does.</summary>
    /// <returns>
    /// False if the attempt failed at once. Otherwise <see cref="BleReportKind.Connected"/> and then
    /// <see cref="BleReportKind.Discovered"/> follow; <see cref="BleReportKind.Disconnected"/> takes the place of either when
    /// the attempt fails, as it must for a device without the profile. The caller gives up on a silent device by itself.
    /// </returns>
    bool Connect(string address, GattProfile profile);

    /// <summary>
    /// Lets go of the link or the attempt, if there is one. Writes already accepted still go out first, since the last may
    /// be the one that stops the robot. Nothing more is reported about that link, not even what was already queued.
    /// </summary>
    void Disconnect();

    /// <summary>Switches the notifications of the profile's notify characteristic on or off.</summary>
    /// <returns>False without a discovered link. A failure that shows only later is reported as the loss of the link.</returns>
    bool SetNotifications(bool enabled);

    /// <summary>Sends a write request to the profile's write characteristic. While busy it queues rather than refuses.</summary>
    /// <returns>
    /// False if refused. Otherwise exactly one <see cref="BleReportKind.Written"/> follows, or the link is reported lost.
    /// </returns>
    bool Write(byte[] data);

    /// <summary>Called once a frame: lets time pass and hands over the queued reports. The receiver may call back in.</summary>
    void Update(float seconds, Action<BleReport> receive);
}
