namespace Vorn.Engine;

/// <summary>A convex polygon of three to eight corners in its object's frame.</summary>
public sealed class PolygonCollider(IEnumerable<Vector2> outline) : Collider
{
    readonly Vector2[] points = [.. outline];

    private protected override int Outline(Span<Vector2> corners)
    {
        points.CopyTo(corners);
        return points.Length;
    }
}
