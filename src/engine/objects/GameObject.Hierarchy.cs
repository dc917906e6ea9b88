using System.Runtime.InteropServices;

namespace Vorn.Engine;

public sealed partial class GameObject
{
    readonly List<GameObject> children = [];
    GameObject? parent;
    bool isRoot;

    /// <summary>The parent, or null for a top-level object.</summary>
    public GameObject? Parent => parent is { isRoot: false } ? parent : null;

    public IReadOnlyList<GameObject> Children => children;

    /// <summary>The place among its siblings; later ones are drawn and hit on top. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null)
                return;

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    /// <summary>The names from the top-level object down to this one, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsPersistent { get; private set; }
    internal ReadOnlySpan<GameObject> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    bool IsDoomedWithAncestors => IsDoomed || parent is { IsDoomedWithAncestors: true };

    internal bool CanWake => IsActive && !IsDoomedWithAncestors;

    /// <summary>Appends a child, keeping its local pose. Under an active parent it wakes inside the call.</summary>
    public GameObject Add(GameObject child)
    {
        child.MoveUnder(this);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves this object to the end of another's children (null: the top level), keeping its world pose.</summary>
    public void Reparent(GameObject? newParent)
    {
        var (position, angle, scale) = (Position, WorldAngle, WorldScale);
        var size = rect?.Size;

        MoveUnder(newParent ?? Game.Current.Root);
        if (size is { } kept)
            Rect.Size = kept;
        Position = position;
        WorldAngle = angle;
        WorldScale = scale;
        RefreshActivity();
    }

    /// <summary>Lets this object and its children survive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null)
            Reparent(null);
        IsPersistent = true;
    }

    /// <summary>The descendant at a path of child names joined by slashes.</summary>
    public GameObject? Find(string path) =>
        path.Split('/').Aggregate((GameObject?)this, (found, name) => found?.children.Find(child => child.Name == name));

    /// <summary>Whether this is the given object or lies anywhere below it.</summary>
    public bool IsWithin(GameObject ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>This object and all below it, each before its children.</summary>
    public List<GameObject> Tree()
    {
        List<GameObject> tree = [];
        Collect(tree);
        return tree;
    }

    internal static GameObject CreateRoot() => new("Root") { isRoot = true, IsActive = true };

    /// <summary>Adds several children as one, so that all of them wake before any is enabled.</summary>
    internal void AddTogether(IEnumerable<GameObject> newChildren)
    {
        List<Component> changed = [];
        foreach (var child in newChildren)
        {
            child.MoveUnder(this);
            child.SpreadActivity(changed);
        }
        Component.Refresh(changed);
    }

    internal void Detach()
    {
        // From the end, since long lists of children are mostly taken down last first.
        parent?.children.RemoveAt(parent.children.LastIndexOf(this));
        parent = null;
    }

    void MoveUnder(GameObject newParent)
    {
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"<{Name}> cannot be put inside itself.");

        Detach();
        parent = newParent;
        parent.children.Add(this);
    }

    void Collect(List<GameObject> tree)
    {
        tree.Add(this);
        foreach (var child in children)
            child.Collect(tree);
    }
}
