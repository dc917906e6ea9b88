/*
 * Answers which object lies under a screen point. Canvases outside the world are searched first,
 * from the last in the list, and the first hit ends the search. Otherwise the point is turned into
 * a world point, and colliders and world canvases compete by depth. Every canvas search goes
 * through Under, which walks the tree in the reverse of drawing order.
 */
namespace Vorn.Engine;

/// <summary>Finds the topmost object under a point of the screen: interface first, then the world from front to back.</summary>
public static class HitTest
{
    public static GameObject? At(Vector2 screenPoint)
    {
        if (!Stage.Bounds.Contains(screenPoint))
            return null;

        var canvases = Game.Current.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].InWorld && On(canvases[i], screenPoint) is { } hit)
                return hit;
        }

        return Game.Current.MainCamera is { } camera && camera.TryGet<PointerRaycaster>() is { IsRunning: true }
            ? InWorld(camera.ScreenToWorld(screenPoint))
            : null;
    }

    static GameObject? InWorld(Vector2 point)
    {
        GameObject? nearest = null;
        foreach (var collider in Game.Current.Physics.Colliders)
        {
            if (IsInFront(collider.GameObject, nearest) && collider.Contains(point))
                nearest = collider.GameObject;
        }

        foreach (var canvas in Game.Current.Canvases)
        {
            if (canvas.InWorld && IsInFront(canvas.GameObject, nearest))
                nearest = On(canvas, point) ?? nearest;
        }
        return nearest;
    }

    /// <summary>
    /// On equal depth the later candidate wins, so the order of the lists decides ties.
    /// </summary>
    static bool IsInFront(GameObject candidate, GameObject? nearest) => nearest is null || candidate.Depth <= nearest.Depth;

    /// <summary>
    /// Under expects a point in the frame of its node's parent, hence the conversion before the
    /// descent.
    /// </summary>
    static GameObject? On(Canvas canvas, Vector2 point) =>
        Under(canvas.GameObject, canvas.GameObject.Parent?.ToLocal(point) ?? point);

    static GameObject? Under(GameObject node, Vector2 pointInParent)
    {
        // A node scaled to zero has no inverse, and so hides its whole subtree from the pointer.
        if (!node.IsActive || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
            return null;

        var point = Vector2.Transform(pointInParent, inverse);
        var isInside = node.HasRect && node.Rect.Bounds.Contains(point);
        var catches = false;
        foreach (var component in node.ComponentSpan)
        {
            if (!component.IsRunning)
                continue;
            // Either case cuts off the children as well. Without a Mask, children are tested even
            // where they reach outside this node's rectangle.
            if (component is CanvasGroup { BlocksRaycasts: false } || (component is Mask && !isInside))
                return null;
            catches |= component is Visual { RaycastTarget: true };
        }

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Under(children[i], point) is { } hit)
                return hit;
        }
        return catches && isInside ? node : null;
    }
}
