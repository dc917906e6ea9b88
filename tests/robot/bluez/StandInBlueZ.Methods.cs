using System.Text;
using Tmds.DBus.Protocol;

namespace Vorn.Tests;

// The methods that clients call.
sealed partial class StandInBlueZ : IPathMethodHandler
{
    /// <summary>
    /// The Connect call to a silent device, kept unanswered until a Disconnect fails it.
    /// </summary>
    MethodContext? pendingConnect;
    /// <summary>
    /// True from accepting a write until its answer a moment later; another write meanwhile gets
    /// InProgress.
    /// </summary>
    bool isWriting;

    /// <summary>So many of the next writes find the characteristic busy with another client's.</summary>
    public int BusyWrites { get; set; }

    string IPathMethodHandler.Path => "/";

    bool IPathMethodHandler.HandlesChildPaths => true;

    ValueTask IPathMethodHandler.HandleMethodAsync(MethodContext call)
    {
        // Answers may be sent after this method has returned, so the call must not be disposed of
        // on return. Reply does that instead.
        call.DisposesAsynchronously = true;
        Client = call.Request.SenderAsString;
        Locked(() => Handle(call, call.Request.PathAsString!, call.Request.MemberAsString!));
        return default;
    }

    /// <summary>
    /// The order counts: objects can be listed even with the radio off or no adapter, and an
    /// unknown path is told apart before the power is looked at. A characteristic's path begins
    /// with its device's, which is how the device is found.
    /// </summary>
    void Handle(MethodContext call, string path, string method)
    {
        if (method == "GetManagedObjects")
            ReplyWithObjects(call);
        else if (!objects.TryGetValue(path, out var target) || target.Interface != call.Request.InterfaceAsString)
            call.ReplyUnknownMethodError();
        else if (!Flag(AdapterPath, "Powered"))
            Reply(call, "NotReady");
        else if (path == AdapterPath)
            HandleAdapter(call, method);
        else
            HandleDevice(call, method, devices.Single(device => path.StartsWith(device.Path, StringComparison.Ordinal)));
    }

    void HandleAdapter(MethodContext call, string method)
    {
        switch (method, Flag(AdapterPath, "Discovering"))
        {
            case ("SetDiscoveryFilter", _):
                Reply(call);
                break;
            case ("StartDiscovery", false):
                Reply(call);
                Set(AdapterPath, "Discovering", true);
                // Devices are heard once per discovery, a moment after it starts. One that stops
                // being silent later is not heard until the next.
                Later(Hear);
                break;
            case ("StopDiscovery", true):
                Reply(call);
                EndDiscovery();
                break;
            default:
                Reply(call, method == "StartDiscovery" ? "InProgress" : "Failed");
                break;
        }
    }

    void HandleDevice(MethodContext call, string method, StandInDevice device)
    {
        var path = call.Request.PathAsString;
        var isReady = Flag(device.Path, "ServicesResolved");
        switch (method)
        {
            case "Connect" when pendingConnect is not null:
            // The counter falls only for a write that meets no other in progress. From 2, the
            // first two such writes see 2 and 1 and are refused; the third sees 0 and goes on.
            case "WriteValue" when isWriting || BusyWrites-- > 0:
                Reply(call, "InProgress");
                break;
            case "Connect" when device.IsSilent:
                pendingConnect = call;
                break;
            case "Connect":
                // The link is announced before the call returns, and the services only after.
                Set(device.Path, "Connected", true);
                Reply(call);
                Later(() => ResolveServices(device));
                break;
            case "Disconnect":
                Disconnect(call, device);
                break;
            case "StartNotify" or "StopNotify" when isReady && path == device.NotifyPath && !device.RefusesNotifications:
                // The signal goes out before the answer, and only if the value changes.
                Set(path, "Notifying", method == "StartNotify");
                Reply(call);
                break;
            case "WriteValue" when isReady && path == device.WritePath && !device.RefusesWrites:
                Write(call, device);
                break;
            default:
                Reply(call, "Failed");
                break;
        }
    }

    void Disconnect(MethodContext call, StandInDevice device)
    {
        // There is one pending Connect at most, and a Disconnect for any device ends it.
        if (pendingConnect is not null)
            Reply(pendingConnect, "Failed");
        pendingConnect = null;

        if (!Flag(device.Path, "Connected"))
        {
            Reply(call);
            return;
        }
        // The services go just before the call returns, and the link just after.
        Later(() =>
        {
            Set(device.Path, "ServicesResolved", false);
            Reply(call);
            Later(() => Set(device.Path, "Connected", false));
        });
    }

    /// <summary>The robot takes write requests only, and answers a status request before the write has returned.</summary>
    void Write(MethodContext call, StandInDevice device)
    {
        if (device.IsSilent)
            return;

        var body = call.Request.GetBodyReader();
        var text = Encoding.ASCII.GetString(body.ReadArrayOfByte());
        // A write without response is answered like the others but not recorded, so a test that
        // compares Received notices it.
        if (body.ReadDictionaryOfStringToVariantValue().GetValueOrDefault("type") != "command")
            device.Received.Enqueue(text);
        if (text == "4000" && Flag(device.NotifyPath, "Notifying"))
            Notify(device.NotifyPath, "4100");

        isWriting = true;
        Later(() =>
        {
            isWriting = false;
            Reply(call);
        });
    }

    static void Reply(MethodContext call, string? error = null)
    {
        using (call)
        {
            if (error is null)
                call.Reply(call.CreateReplyWriter(null).CreateMessage());
            else
                call.ReplyError($"org.bluez.Error.{error}", error);
        }
    }
}
