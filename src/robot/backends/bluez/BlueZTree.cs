/*
 * Holds a flat, immutable list with one entry for each pair of path and interface, and answers
 * lookups by filtering it. Add, Remove and Change leave this tree as it was and return the one to
 * use next, so a caller that drops the result loses the update. Device lookups go through Devices,
 * so they see only devices whose adapter is powered.
 */
using System.Collections.Immutable;
using Tmds.DBus.Protocol;

namespace Bluetooth.BlueZ;

/// <summary>BlueZ's adapters, devices and characteristics at one moment. It never changes, so any thread may read it.</summary>
sealed class BlueZTree(ImmutableList<BlueZObject> objects)
{
    public static BlueZTree Empty { get; } = new([]);

    public IEnumerable<BlueZObject> Adapters => All(BlueZInterface.Adapter);

    /// <summary>The first adapter that is switched on.</summary>
    public BlueZObject? Radio => Adapters.FirstOrDefault(adapter => adapter.IsPowered);

    /// <summary>The devices known to the adapters that are switched on, oldest first.</summary>
    public IEnumerable<BlueZObject> Devices => All(BlueZInterface.Device).Where(device => IsPowered(device.Text("Adapter")));

    /// <summary>
    /// A null path matches no entry, so a device without an Adapter property counts as unpowered
    /// and drops out of Devices.
    /// </summary>
    public bool IsPowered(string? adapterPath) => Find(adapterPath, BlueZInterface.Adapter) is { IsPowered: true };

    /// <summary>
    /// Also null once the adapter is switched off, which BlueZLink relies on to notice that its
    /// link is lost.
    /// </summary>
    public BlueZObject? DeviceAt(string path) => Devices.FirstOrDefault(device => device.Path == path);

    public BlueZObject? DeviceWith(string address) => Devices.FirstOrDefault(device => device.Has("Address", address));

    /// <summary>
    /// Climbs from the characteristic through its Service property to the service, and from there
    /// through Device to the device path. The same UUIDs on another device therefore don't match.
    /// </summary>
    public BlueZObject? CharacteristicOf(string devicePath, string serviceUuid, string uuid) =>
        All(BlueZInterface.Characteristic).FirstOrDefault(characteristic =>
            characteristic.Has("UUID", uuid)
            && Find(characteristic.Text("Service"), BlueZInterface.Service) is { } service
            && service.Has("UUID", serviceUuid)
            && service.Text("Device") == devicePath);

    /// <summary>
    /// Removing the old entry first keeps the pair unique. An interface announced again moves to
    /// the end of the list, and so to the end of Devices.
    /// </summary>
    public BlueZTree Add(string path, string @interface, Dictionary<string, VariantValue> properties) =>
        new(Without(path, [@interface]).Add(new BlueZObject(path, @interface, properties.ToImmutableDictionary())));

    public BlueZTree Remove(string path, string[] interfaces) => new(Without(path, interfaces));

    /// <summary>
    /// Replaces the entry in place, so the order stays. A property in both changed and removed ends
    /// up removed, and a change to an unknown entry returns this same tree.
    /// </summary>
    public BlueZTree Change(string path, string @interface, Dictionary<string, VariantValue> changed, string[] removed) =>
        Find(path, @interface) is { } old
            ? new(objects.Replace(old, old with { Properties = old.Properties.SetItems(changed).RemoveRange(removed) }))
            : this;

    ImmutableList<BlueZObject> Without(string path, string[] interfaces) =>
        objects.RemoveAll(item => item.Path == path && interfaces.Contains(item.Interface));

    IEnumerable<BlueZObject> All(string @interface) => objects.Where(item => item.Interface == @interface);

    BlueZObject? Find(string? path, string @interface) => objects.Find(item => item.Path == path && item.Interface == @interface);
}
