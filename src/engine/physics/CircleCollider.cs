namespace Vorn.Engine;

/// <summary>A disc in its object's frame: round to the pointer, an octagon to other colliders.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public Vector2 Offset { get; set; }

    private protected override int Outline(Span<Vector2> corners)
    {
        for (var i = 0; i < MostCorners; i++)
            corners[i] = Offset + radius * Maths.Direction(360f * i / MostCorners);
        return MostCorners;
    }

    private protected override bool ContainsLocal(Vector2 point) => Vector2.Distance(point, Offset) <= radius;
}
