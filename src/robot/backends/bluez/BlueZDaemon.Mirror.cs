/*
 * Follows one run of the daemon at a time: MirrorAsync subscribes to its signals, reads all its
 * objects, and stays until that run ends. The Read methods turn each message into the next tree,
 * and Publish stores it and lets the waiting conditions look at it. Readers take the current tree
 * without a lock; the gate orders publishing against the start and end of waits.
 */
using Tmds.DBus.Protocol;

namespace Bluetooth.BlueZ;

// Keeps a copy of the daemon's objects. Messages are applied where they are read, which keeps them in the order sent.
sealed partial class BlueZDaemon
{
    const string ObjectManager = "org.freedesktop.DBus.ObjectManager";
    const string PropertyHolder = "org.freedesktop.DBus.Properties";

    readonly Lock gate = new();
    volatile BlueZTree tree = BlueZTree.Empty;
    /// <summary>
    /// Invoked while the gate is held, so a condition passed to WhenAsync must be quick and must
    /// not block.
    /// </summary>
    Action<BlueZTree>? treeChanged;

    /// <summary>A characteristic, given by its path, has notified these bytes. Raised on the bus's thread.</summary>
    public event Action<string, byte[]>? Notified;

    /// <summary>Empty while the daemon is away.</summary>
    public BlueZTree Tree => tree;

    /// <summary>Tries the condition at once and on every change, so that even a passing state is not missed.</summary>
    /// <returns>The first tree that met the condition.</returns>
    public async Task<BlueZTree> WhenAsync(Func<BlueZTree, bool> condition, CancellationToken cancel)
    {
        // Check completes this inside the gate, on the publishing thread. Without the option, the
        // waiter's code could go on running right there.
        var met = new TaskCompletionSource<BlueZTree>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (gate)
        {
            // Holding the gate keeps Publish from coming between these two steps, so the condition
            // sees the trees one at a time and in order.
            treeChanged += Check;
            Check(tree);
        }
        try
        {
            return await met.Task.WaitAsync(cancel);
        }
        finally
        {
            lock (gate)
                treeChanged -= Check;
        }

        void Check(BlueZTree current)
        {
            if (condition(current))
                met.TrySetResult(current);
        }
    }

    async Task MirrorAsync(Session from, Task until)
    {
        session = from;
        try
        {
            var rule = new MatchRule { Type = MessageType.Signal, Sender = from.Owner };
            // Subscribed before the objects are requested, so that a change made in between is not
            // lost.
            using var signals = await from.Connection.AddMatchAsync(
                rule, (signal, _) => ReadSignal(signal), signal => Publish(signal.Value), emitOnCapturedContext: false);
            await from.Connection.CallMethodAsync(
                Request(from, "/", ObjectManager, "GetManagedObjects"), (reply, _) => Publish(ReadObjects(reply)));
            // Comes after the reply has been published, so whoever awaits the first look finds the
            // objects in the tree. Later runs of the daemon get here again, hence Try.
            firstLook.TrySetResult();
            // The task ends by being cancelled when the owner changes, which is the normal way out
            // and not an error.
            await until.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        finally
        {
            // Cleared before the empty tree is published, so a waiter woken by that tree can no
            // longer call the departed daemon.
            session = null;
            Publish(BlueZTree.Empty);
        }
    }

    static BlueZTree ReadObjects(Message reply)
    {
        var body = reply.GetBodyReader();
        var all = BlueZTree.Empty;
        // Starts from the empty tree, not the current one, so nothing from before the reply is
        // carried over.
        for (var end = body.ReadDictionaryStart(); body.HasNext(end);)
            all = ReadObject(ref body, all);
        return all;
    }

    BlueZTree ReadSignal(Message signal)
    {
        var body = signal.GetBodyReader();
        return (signal.InterfaceAsString, signal.MemberAsString) switch
        {
            (ObjectManager, "InterfacesAdded") => ReadObject(ref body, tree),
            (ObjectManager, "InterfacesRemoved") => tree.Remove(body.ReadObjectPathAsString(), body.ReadArrayOfString()),
            (PropertyHolder, "PropertiesChanged") => ReadChange(ref body, signal.PathAsString!),
            _ => tree,
        };
    }

    BlueZTree ReadChange(ref Reader body, string path)
    {
        var @interface = body.ReadString();
        var changed = body.ReadDictionaryOfStringToVariantValue();
        if (@interface == BlueZInterface.Characteristic && changed.TryGetValue("Value", out var value))
            Notified?.Invoke(path, value.GetArray<byte>());
        // The body can only be read forwards: interface, changed values, then the names of the
        // removed ones. Any notification has been raised by now, before the new tree is published.
        return tree.Change(path, @interface, changed, removed: body.ReadArrayOfString());
    }

    static BlueZTree ReadObject(ref Reader body, BlueZTree into)
    {
        var path = body.ReadObjectPathAsString();
        for (var end = body.ReadDictionaryStart(); body.HasNext(end);)
            into = into.Add(path, body.ReadString(), body.ReadDictionaryOfStringToVariantValue());
        return into;
    }

    /// <summary>
    /// Returns the tree it was given, so that it can serve as the reader of the reply in
    /// MirrorAsync.
    /// </summary>
    BlueZTree Publish(BlueZTree changed)
    {
        lock (gate)
        {
            tree = changed;
            treeChanged?.Invoke(changed);
            return changed;
        }
    }
}
