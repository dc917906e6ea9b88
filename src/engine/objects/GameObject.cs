namespace Vorn.Engine;

/// <summary>A named node of the scene's tree that carries components. It sleeps until it is put into the scene.</summary>
public sealed partial class GameObject(string name) : Entity
{
    readonly List<Component> components = [];

    public override string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the scene and switched on, and so are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    public GameObject Inactive()
    {
        SetActive(false);
        return this;
    }

    public GameObject Named(string name)
    {
        Name = name;
        return this;
    }

    public GameObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Adds components and children, in order. A null is passed over, so a part can be optional.</summary>
    public GameObject With(params ReadOnlySpan<Entity?> parts)
    {
        foreach (var part in parts)
        {
            if (part is GameObject child)
                Add(child);
            else if (part is Component component)
                Add(component);
        }
        return this;
    }

    public GameObject With(IEnumerable<GameObject> children) => With(children.ToArray<Entity?>().AsSpan());

    /// <summary>Adds a component. On an active object it wakes and is enabled inside the call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Wake();
        component.RefreshEnabled();
        return component;
    }

    /// <summary>The first component of a kind, which the object must have.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"<{Name}> has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a kind on this object or its nearest ancestor that has one.</summary>
    public T? InParents<T>() where T : class => TryGet<T>() ?? parent?.InParents<T>();

    /// <summary>Every component of a kind on this object and below it, active or not, in tree order.</summary>
    public IEnumerable<T> InTree<T>() where T : class => Tree().SelectMany(o => o.components.OfType<T>());

    internal void Remove(Component component) => components.Remove(component);

    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        List<Component> changed = [];
        SpreadActivity(changed);
        Component.Refresh(changed);
    }

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && parent is { IsActive: true };

    void SpreadActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        changed.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(changed);
    }
}
