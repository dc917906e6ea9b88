/*
 * Sends the daemon its commands as D-Bus method calls. The public methods choose the object,
 * method name and body, and CallAsync does the rest: it takes the current session, has Request
 * build the message, and waits for the reply. The session is set and cleared by MirrorAsync, so a
 * call made while the daemon is away fails with an IOException.
 */
using Tmds.DBus.Protocol;

namespace Bluetooth.BlueZ;

// The daemon's methods.
sealed partial class BlueZDaemon
{
    const string InProgress = "org.bluez.Error.InProgress";
    const string AlreadyConnected = "org.bluez.Error.AlreadyConnected";

    static readonly TimeSpan BusyDelay = TimeSpan.FromMilliseconds(50);

    /// <summary>Writes the body of a method call.</summary>
    delegate void Arguments(ref MessageWriter writer);

    public async Task StartDiscoveryAsync(BlueZObject adapter, CancellationToken cancel)
    {
        // The filter goes first, so that discovery is already limited to the "le" transport when
        // it starts.
        await CallAsync(adapter, "SetDiscoveryFilter", cancel, "a{sv}", (ref writer) =>
            WriteOption(ref writer, "Transport", "le"));
        await CallAsync(adapter, "StartDiscovery", cancel);
    }

    public Task StopDiscoveryAsync(BlueZObject adapter, CancellationToken cancel) => CallAsync(adapter, "StopDiscovery", cancel);

    public Task ConnectAsync(BlueZObject device, CancellationToken cancel) => CallAsync(device, "Connect", cancel);

    /// <summary>Also ends a connection attempt that is still under way.</summary>
    public Task DisconnectAsync(BlueZObject device, CancellationToken cancel) => CallAsync(device, "Disconnect", cancel);

    public Task SetNotifyAsync(BlueZObject characteristic, bool enabled, CancellationToken cancel) =>
        CallAsync(characteristic, enabled ? "StartNotify" : "StopNotify", cancel);

    /// <summary>
    /// The signature announces a byte array and then a dictionary of options, so the body must be
    /// written in that order.
    /// </summary>
    public Task WriteAsync(BlueZObject characteristic, byte[] data, CancellationToken cancel) =>
        CallAsync(characteristic, "WriteValue", cancel, "aya{sv}", (ref writer) =>
        {
            writer.WriteArray(data);
            WriteOption(ref writer, "type", "request");
        });

    /// <summary>Calls a method, again and again while the daemon is busy with an earlier call, ours or anybody's.</summary>
    async Task CallAsync(
        BlueZObject target, string method, CancellationToken cancel, string? signature = null, Arguments? arguments = null)
    {
        while (true)
        {
            cancel.ThrowIfCancellationRequested();
            // Read anew for each attempt, as the daemon may have gone or restarted during the
            // delay. The local copy keeps one attempt on one session even if the field changes
            // meanwhile.
            var to = session ?? throw new IOException("The Bluetooth daemon is not running.");
            try
            {
                var request = Request(to, target.Path, target.Interface, method, signature, arguments);
                // Cancelling ends only the wait. A request that has been sent is not taken back.
                await to.Connection.CallMethodAsync(request).WaitAsync(cancel);
                return;
            }
            catch (DBusErrorReplyException error) when (error.ErrorName == AlreadyConnected)
            {
                // The state asked for already exists, so this counts as success.
                return;
            }
            catch (DBusErrorReplyException error) when (error.ErrorName == InProgress)
            {
                // The number of attempts has no limit; cancelling, another error or the loss of
                // the session ends them.
                await Task.Delay(BusyDelay, cancel);
            }
        }
    }

    static MessageBuffer Request(
        Session to, string path, string @interface, string method, string? signature = null, Arguments? arguments = null)
    {
        var writer = to.Connection.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(to.Owner, path, @interface, method, signature);
            arguments?.Invoke(ref writer);
            return writer.CreateMessage();
        }
        finally
        {
            // Also reached when writing the body throws, so the writer is released either way.
            writer.Dispose();
        }
    }

    static void WriteOption(ref MessageWriter writer, string name, string value) =>
        writer.WriteDictionary(new Dictionary<string, VariantValue> { [name] = value });
}
