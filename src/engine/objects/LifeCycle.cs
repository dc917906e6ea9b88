/*
 * Queues components to start, lists those with a per-frame step, and keeps entities doomed for a
 * set time. Schedule and Doom fill these collections, and the Run methods work through them.
 * RunUpdates first prunes the list that RunLateUpdates then shares. DestroyNow takes down whole
 * trees at once and also serves RunDestructions.
 */
using System.Reflection;

namespace Vorn.Engine;

/// <summary>Calls the components' start, update and destroy steps in the frame's order.</summary>
sealed class LifeCycle
{
    static readonly Dictionary<Type, bool> UpdatingTypes = [];

    readonly Queue<Component> starting = new();
    readonly List<Component> updating = [];
    readonly List<(Entity Entity, double Due)> doomed = [];

    public void Schedule(Component component, bool needsStart)
    {
        if (needsStart)
            starting.Enqueue(component);

        // IsScheduled marks membership of the updating list, so a component switched off and on
        // again between two frames is not listed, and stepped, twice.
        if (!component.IsScheduled && Updates(component.GetType()))
        {
            component.IsScheduled = true;
            updating.Add(component);
        }
    }

    public void Doom(Entity entity, float delay) => doomed.Add((entity, Time.Now + delay - Time.Tolerance));

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
            component.RunStart();
    }

    public void RunUpdates()
    {
        foreach (var component in updating)
            component.IsScheduled = component.IsRunning;
        updating.RemoveAll(static component => !component.IsScheduled);
        RunEach(static component => component.RunUpdate());
    }

    public void RunLateUpdates() => RunEach(static component => component.RunLateUpdate());

    public void RunDestructions()
    {
        // A destroy step may doom something else, which then goes in the same frame.
        for (var i = 0; i < doomed.Count; i++)
        {
            // The second test passes over an entity that was doomed twice or has already gone with
            // an ancestor.
            if (doomed[i].Due > Time.Now || doomed[i].Entity.IsDestroyed)
                continue;

            if (doomed[i].Entity is Component component)
            {
                component.RunDestroy();
                component.GameObject.Remove(component);
            }
            else
            {
                DestroyNow([(GameObject)doomed[i].Entity]);
            }
        }
        doomed.RemoveAll(static entry => entry.Entity.IsDestroyed);
    }

    /// <summary>Disables everything in the given trees while all of it is still there, and only then destroys it.</summary>
    public void DestroyNow(List<GameObject> trees)
    {
        // ToList fixes the set before any callback runs, since a callback may change the trees
        // being walked.
        foreach (var component in trees.SelectMany(tree => tree.InTree<Component>()).ToList())
            component.Disable();

        var objects = trees.SelectMany(tree => tree.Tree()).ToList();
        foreach (var component in objects.SelectMany(o => o.Components).ToList())
            component.RunDestroy();

        objects.ForEach(static o => o.IsDestroyed = true);
        foreach (var tree in trees)
        {
            tree.Detach();
            tree.SetActive(false);
        }
    }

    void RunEach(Action<Component> step)
    {
        // The count is taken first, so a component scheduled by one of these steps waits for the
        // next pass.
        for (int i = 0, count = updating.Count; i < count; i++)
        {
            if (updating[i].IsDue)
                Log.Guard(updating[i], step);
        }
    }

    // Most components have no per-frame step, and a long path holds thousands of them.
    static bool Updates(Type type)
    {
        if (!UpdatingTypes.TryGetValue(type, out var updates))
            UpdatingTypes[type] = updates = Overrides(type, "OnUpdate") || Overrides(type, "OnLateUpdate");
        return updates;
    }

    /// <summary>
    /// The lookup finds the most derived version, which Component declares only if nothing
    /// overrides it. The steps are named by strings: rename OnUpdate or OnLateUpdate without
    /// changing them here, and the lookup returns null and throws.
    /// </summary>
    static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
