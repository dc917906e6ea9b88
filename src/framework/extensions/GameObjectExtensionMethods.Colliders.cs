public static partial class GameObjectExtensionMethods
{
    /// <summary>Whether the object or one of its descendants has anything that the pointer could hit.</summary>
    public static bool HasColliders(this GameObject o) => o.IsUIGameObject() ? o.HasGraphicColliders() : o.HasPhysicsColliders();

    public static bool HasGraphicColliders(this GameObject o) => o.InTree<Visual>().Any(visual => visual.GameObject.HasRect);

    public static bool Has2DColliders(this GameObject o) => o.InTree<Collider>().Any();

    /// <summary>Never: every collider of the engine is flat.</summary>
    public static bool Has3DColliders(this GameObject o) => false;

    public static bool HasPhysicsColliders(this GameObject o) => o.Has2DColliders() || o.Has3DColliders();

    /// <summary>Lets the pointer through the object and all its descendants.</summary>
    public static void DisableColliders(this GameObject o) => SwitchColliders(o, false);

    public static void EnableColliders(this GameObject o) => SwitchColliders(o, true);

    internal static void RequireCollider(this GameObject o, string role)
    {
        if (!o.HasColliders())
            throw new InvalidOperationException($"{role} object <{o.Name}> must have a collider.");
    }

    static void SwitchColliders(GameObject o, bool on)
    {
        if (o.IsUIGameObject())
            o.InTree<Visual>().ToList().ForEach(graphic => graphic.RaycastTarget = on);
        else
            o.InTree<Collider>().ToList().ForEach(collider => collider.Enabled = on);
    }
}
