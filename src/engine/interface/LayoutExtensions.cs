namespace Vorn.Engine;

/// <summary>Lays an interface object out in the middle of the expression that builds it.</summary>
public static class LayoutExtensions
{
    /// <summary>Hangs the object's pivot at an offset from one point of its parent.</summary>
    public static GameObject Anchored(this GameObject o, Vector2 anchor, float x = 0, float y = 0)
    {
        o.Rect.AnchorMin = o.Rect.AnchorMax = anchor;
        o.Rect.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    public static GameObject Pivoted(this GameObject o, Vector2 pivot)
    {
        o.Rect.Pivot = pivot;
        return o;
    }

    public static GameObject Sized(this GameObject o, float width, float height)
    {
        o.Rect.Size = new Vector2(width, height);
        return o;
    }

    /// <summary>Makes the object fill its parent, less a margin on each side.</summary>
    public static GameObject Stretched(this GameObject o, float marginX = 0, float marginY = 0)
    {
        o.Rect.AnchorMin = Vector2.Zero;
        o.Rect.AnchorMax = Vector2.One;
        o.Rect.AnchoredPosition = Vector2.Zero;
        o.Rect.SizeDelta = -2 * new Vector2(marginX, marginY);
        return o;
    }
}
