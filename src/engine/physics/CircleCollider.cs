namespace Vorn.Engine;

/// <summary>A disc about its object: round to the pointer, an octagon to other colliders.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    private protected override int Outline(Span<Vector2> corners)
    {
        for (var i = 0; i < MostCorners; i++)
            corners[i] = radius * Maths.Direction(360f * i / MostCorners);
        return MostCorners;
    }

    private protected override bool ContainsLocal(Vector2 point) => point.Length() <= radius;
}
