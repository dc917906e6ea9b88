namespace Vorn.Coding;

/// <summary>Two things that the editor's parts do to their objects again and again.</summary>
static class BlockExtensions
{
    /// <summary>Has an object with a canvas group answer the pointer, or let it through.</summary>
    public static GameObject SetTouchable(this GameObject o, bool isTouchable)
    {
        var group = o.Get<CanvasGroup>();
        group.Interactable = group.BlocksRaycasts = isTouchable;
        return o;
    }

    /// <summary>Brings a panel in front of all its siblings but the last, and so above the tutorial's dark layer.</summary>
    public static void SetAsLastButOne(this GameObject o) => o.SiblingIndex = o.GetParent().Children.Count - 2;
}
