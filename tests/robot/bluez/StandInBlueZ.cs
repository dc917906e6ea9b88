using Tmds.DBus.Protocol;

namespace Vorn.Tests;

/// <summary>Behaves on a bus as BlueZ 5.66 was seen to, awkward habits included, only faster.</summary>
sealed partial class StandInBlueZ(string busAddress, params StandInDevice[] devices) : IDisposable
{
    public const string AdapterPath = "/org/bluez/hci0";

    const string Characteristic = "org.bluez.GattCharacteristic1";

    /// <summary>What stands in for every delay of the radio.</summary>
    static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(10);

    readonly DBusConnection connection = new(busAddress);
    readonly Lock gate = new();

    public bool IsDiscovering => Locked(() => Flag(AdapterPath, "Discovering"));

    public bool IsConnecting => Locked(() => pendingConnect is not null);

    /// <summary>The bus name of the latest caller.</summary>
    public string? Client { get; private set; }

    public bool IsConnected(StandInDevice device) => Locked(() => Flag(device.Path, "Connected"));

    public bool IsNotifying(StandInDevice device) => Locked(() => Flag(device.NotifyPath, "Notifying"));

    public async Task<StandInBlueZ> StartAsync(bool hasAdapter = true)
    {
        await connection.ConnectAsync();
        connection.AddMethodHandler(this);
        if (hasAdapter)
            Export(AdapterPath, "org.bluez.Adapter1", new() { ["Powered"] = true, ["Discovering"] = false });
        await connection.RequestNameAsync("org.bluez");

        // Without the yield, the test would go on in the thread that reads this connection.
        await Task.Yield();
        return this;
    }

    /// <summary>Switching off ends the links first, and then discovery along with the power.</summary>
    public void SetPowered(bool isPowered) => Locked(() =>
    {
        if (isPowered)
        {
            Set(AdapterPath, "Powered", true);
        }
        else
        {
            Array.ForEach(devices, Drop);
            EndDiscovery(isPowered: false);
        }
    });

    /// <summary>Makes the device known, as an earlier scan would have.</summary>
    public void Remember(StandInDevice device) => Locked(() => Export(device.Path, "org.bluez.Device1", new()
    {
        ["Address"] = device.Address,
        ["Adapter"] = new ObjectPath(AdapterPath),
        ["Connected"] = false,
        ["ServicesResolved"] = false,
    }));

    /// <summary>Removes the device, after its services and characteristics.</summary>
    public void Forget(StandInDevice device) => Locked(() =>
    {
        foreach (var path in objects.Keys.Where(path => path.StartsWith(device.Path, StringComparison.Ordinal)).OrderDescending())
            Withdraw(path);
    });

    /// <summary>Leaves the device connected, as a run that crashed would have.</summary>
    public void LeaveConnected(StandInDevice device) => Locked(() =>
    {
        Remember(device);
        Set(device.Path, "Name", device.Name);
        Set(device.Path, "Connected", true);
        ResolveServices(device);
    });

    /// <summary>Ends the link. The characteristics stay, and so does their Notifying.</summary>
    public void Drop(StandInDevice device) => Locked(() =>
        Set(device.Path, new() { ["ServicesResolved"] = false, ["Connected"] = false }));

    public void Notify(string characteristicPath, string text) => SendValue(connection, characteristicPath, text);

    public void Dispose() => connection.Dispose();

    void Hear()
    {
        if (!Flag(AdapterPath, "Discovering"))
            return;

        foreach (var device in devices.Where(device => !device.IsSilent && !Flag(device.Path, "Connected")))
        {
            Remember(device);
            Set(device.Path, "RSSI", (short)-60);
            Later(() => Set(device.Path, "Name", device.Name));
        }
    }

    void EndDiscovery(bool isPowered = true)
    {
        foreach (var device in devices)
            Unset(device.Path, "RSSI");
        Set(AdapterPath, new() { ["Discovering"] = false, ["Powered"] = isPowered });
    }

    void ResolveServices(StandInDevice device)
    {
        if (!Flag(device.Path, "Connected"))
            return;

        var (owner, service) = (new ObjectPath(device.Path), new ObjectPath(device.ServicePath));
        Export(service, "org.bluez.GattService1", new() { ["UUID"] = Uuid(device.Service), ["Device"] = owner });
        Export(device.NotifyPath, Characteristic, new() { ["UUID"] = Uuid("fff1"), ["Service"] = service });
        Export(device.WritePath, Characteristic, new() { ["UUID"] = Uuid("fff2"), ["Service"] = service });
        Set(device.Path, "ServicesResolved", true);

        static string Uuid(string shortForm) => $"0000{shortForm}-0000-1000-8000-00805f9b34fb";
    }

    void Later(Action step) => Task.Delay(Moment).ContinueWith(_ => Locked(step), TaskScheduler.Default);

    void Locked(Action step)
    {
        lock (gate)
            step();
    }

    bool Locked(Func<bool> question)
    {
        lock (gate)
            return question();
    }
}
