namespace Vorn.Coding;

/// <summary>Shorthands for the editor's blocks and panels.</summary>
static class BlockExtensions
{
    /// <summary>Has an object with a canvas group answer the pointer, or let it through.</summary>
    public static GameObject SetTouchable(this GameObject o, bool isTouchable)
    {
        var group = o.Get<CanvasGroup>();
        group.Interactable = group.BlocksRaycasts = isTouchable;
        return o;
    }

    /// <summary>Grows or shrinks a block, in place of the tween that was scaling it.</summary>
    public static void Rescale(this GameObject block, ref int tweenId, float scale, float time)
    {
        Tween.Cancel(tweenId);
        tweenId = Tween.Scale(block, scale, time).Eased(Ease.InOutQuad).Id;
    }

    /// <summary>Brings a panel in front of all its siblings but the last, and so above the tutorial's dark layer.</summary>
    public static void SetAsLastButOne(this GameObject o) => o.SiblingIndex = o.GetParent().Children.Count - 2;
}
