using System.Text;
using Tmds.DBus.Protocol;
using Properties = System.Collections.Generic.Dictionary<string, Tmds.DBus.Protocol.VariantValue>;

namespace Vorn.Tests;

// The exported objects, and the signals that tell of their changes.
sealed partial class StandInBlueZ
{
    const string ObjectManager = "org.freedesktop.DBus.ObjectManager";

    /// <summary>
    /// By object path, with a single interface for each.
    /// </summary>
    readonly Dictionary<string, (string Interface, Properties Properties)> objects = [];

    /// <summary>Sends what the daemon sends for a notification. Given a destination, it goes straight there.</summary>
    public static void SendValue(DBusConnection from, string path, string text, string? destination = null)
    {
        // Goes round the stored properties, since Set would swallow a value equal to the last one.
        var value = VariantValue.Array(Encoding.ASCII.GetBytes(text));
        SendChange(from, path, Characteristic, new() { ["Value"] = value }, [], destination);
    }

    /// <summary>
    /// An object or property that is missing counts as false, so callers need not check whether a
    /// device is known.
    /// </summary>
    bool Flag(string path, string name) =>
        objects.TryGetValue(path, out var item) && item.Properties.TryGetValue(name, out var value) && value.GetBool();

    void Export(string path, string @interface, Properties properties)
    {
        // A known object keeps its properties and causes no signal. Hearing a known device again
        // therefore does not reset its Connected.
        if (!objects.TryAdd(path, (@interface, properties)))
            return;

        var writer = connection.GetMessageWriter();
        writer.WriteSignalHeader(null, "/", ObjectManager, "InterfacesAdded", "oa{sa{sv}}");
        WriteObject(ref writer, path);
        connection.TrySendMessage(writer.CreateMessage());
    }

    void Withdraw(string path)
    {
        // The path must be known, as the signal names the interface of the removed object.
        objects.Remove(path, out var item);
        using var writer = connection.GetMessageWriter();
        writer.WriteSignalHeader(null, "/", ObjectManager, "InterfacesRemoved", "oas");
        writer.WriteObjectPath(path);
        writer.WriteArray(new[] { item.Interface });
        connection.TrySendMessage(writer.CreateMessage());
    }

    void Set(string path, string name, VariantValue value) => Set(path, new() { [name] = value });

    /// <summary>Changes several properties in one signal, as the daemon does when a link ends.</summary>
    void Set(string path, Properties values)
    {
        if (!objects.TryGetValue(path, out var item))
            return;

        // Only real changes are sent. If ServicesResolved is already false when a link drops, the
        // signal carries Connected alone, and a second drop sends nothing.
        Properties changed = new(values.Where(value => item.Properties.GetValueOrDefault(value.Key) != value.Value));
        if (changed.Count == 0)
            return;

        foreach (var (name, value) in changed)
            item.Properties[name] = value;
        SendChange(connection, path, item.Interface, changed, []);
    }

    void Unset(string path, string name)
    {
        // The name goes into the signal's list of invalidated properties, without a value.
        if (objects.TryGetValue(path, out var item) && item.Properties.Remove(name))
            SendChange(connection, path, item.Interface, [], [name]);
    }

    void ReplyWithObjects(MethodContext call)
    {
        var writer = call.CreateReplyWriter("a{oa{sa{sv}}}");
        var start = writer.WriteDictionaryStart();
        // With no objects the answer is an empty dictionary, which is what a client sees when
        // there is no adapter.
        foreach (var path in objects.Keys)
        {
            writer.WriteDictionaryEntryStart();
            WriteObject(ref writer, path);
        }
        writer.WriteDictionaryEnd(start);
        call.Reply(writer.CreateMessage());
    }

    /// <summary>
    /// Path and interfaces have the same layout in the InterfacesAdded signal and in an entry of
    /// the GetManagedObjects answer, so both use this. The writer is passed by reference so that
    /// the caller goes on where this ends.
    /// </summary>
    void WriteObject(ref MessageWriter writer, string path)
    {
        writer.WriteObjectPath(path);
        var start = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString(objects[path].Interface);
        writer.WriteDictionary(objects[path].Properties);
        writer.WriteDictionaryEnd(start);
    }

    static void SendChange(
        DBusConnection from, string path, string @interface, Properties changed, string[] removed, string? destination = null)
    {
        using var writer = from.GetMessageWriter();
        // A null destination makes it a broadcast.
        writer.WriteSignalHeader(destination, path, "org.freedesktop.DBus.Properties", "PropertiesChanged", "sa{sv}as");
        writer.WriteString(@interface);
        writer.WriteDictionary(changed);
        writer.WriteArray(removed);
        from.TrySendMessage(writer.CreateMessage());
    }
}
