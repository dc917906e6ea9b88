/// <summary>Shorthand for one scene object: its hierarchy, its placement, its colliders and its tweens.</summary>
public static partial class GameObjectExtensionMethods
{
    public static bool IsUIGameObject(this GameObject o) => o.HasRect;

    /// <summary>Whether the object is drawn in the world.</summary>
    public static bool HasRenderer(this GameObject o) => RendererOf(o) is not null;

    public static bool HasComponent<T>(this GameObject o) where T : class => o.TryGet<T>() is not null;

    public static bool HasChildren(this GameObject o) => o.Children.Count > 0;

    /// <summary>
    /// A new list, so the hierarchy may change while a caller walks it, and changing the list moves
    /// no object.
    /// </summary>
    public static List<GameObject> GetChildren(this GameObject o) => [.. o.Children];

    /// <summary>The children, and then each child's own descendants in the same manner.</summary>
    public static List<GameObject> GetChildrenDeep(this GameObject o) =>
        [.. o.Children, .. o.Children.SelectMany(GetChildrenDeep)];

    /// <summary>
    /// Takes a path as well as a plain name: Buttons asks for "Body/Face". Throws when nothing is
    /// found, so callers need no null check.
    /// </summary>
    public static GameObject GetChild(this GameObject o, string name) =>
        o.Find(name) ?? throw new KeyNotFoundException($"{name} is not a child of {o.Name}");

    /// <summary>
    /// The first match wins, in the order of GetChildrenDeep. With children A and B, where A holds
    /// A1, A1 holds A2 and B holds B1, that order is A, B, A1, A2, B1, so a deep object under A
    /// comes before a shallower one under B. No match throws.
    /// </summary>
    public static GameObject GetChildDeep(this GameObject o, string name) => o.GetChildrenDeep().GetObjectByName(name);

    public static void AddChild(this GameObject o, GameObject child) => child.Reparent(o);

    public static GameObject GetParent(this GameObject o) =>
        o.Parent ?? throw new InvalidOperationException($"<{o.Name}> has no parent.");

    public static void SetParent(this GameObject o, GameObject parent) => o.Reparent(parent);

    /// <summary>
    /// Passes an index past any sibling and leaves it to SiblingIndex to settle on the last place.
    /// </summary>
    public static void SetAsLastChild(this GameObject o) => o.SiblingIndex = int.MaxValue;

    public static void SetAsTheFirstChild(this GameObject o) => o.SiblingIndex = 0;

    public static void SetChildIndex(this GameObject o, int index) => o.SiblingIndex = index;

    public static int GetChildIndex(this GameObject o) => o.SiblingIndex;

    public static void Enable(this GameObject o) => o.SetActive(true);

    public static void Disable(this GameObject o) => o.SetActive(false);

    /// <summary>
    /// Switches the direct children and leaves the object itself as it was. The loop runs over a
    /// copy, so children added or removed on the way don't disturb it.
    /// </summary>
    public static void EnableChildren(this GameObject o) => o.GetChildren().ForEach(Enable);

    public static void DisableChildren(this GameObject o) => o.GetChildren().ForEach(Disable);

    /// <summary>
    /// Touches only the renderers, not the active state, so unlike Disable, Hide doesn't deactivate
    /// the object.
    /// </summary>
    public static void Show(this GameObject o) => SwitchRenderers(o, true);

    public static void Hide(this GameObject o) => SwitchRenderers(o, false);

    public static void ShowChildren(this GameObject o) => o.GetChildren().ForEach(Show);

    public static void HideChildren(this GameObject o) => o.GetChildren().ForEach(Hide);

    /// <summary>
    /// Interface objects count as having no renderer, so Show and Hide pass over them. The fades
    /// and the tint ask for Visual directly, and do reach the interface.
    /// </summary>
    static Visual? RendererOf(GameObject o) => o.HasRect ? null : o.TryGet<Visual>();

    static void SwitchRenderers(GameObject o, bool on) => o.Tree().ForEach(each => RendererOf(each)?.Enabled = on);
}
