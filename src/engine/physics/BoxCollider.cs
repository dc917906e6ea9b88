/*
 * Gives Collider four corners in order round the box, so that consecutive pairs form the edges its
 * point test and physics shape need.
 */
namespace Vorn.Engine;

/// <summary>A rectangle in its object's frame.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);
    public Vector2 Offset { get; set; }

    private protected override int Outline(Span<Vector2> corners)
    {
        var (min, max) = Box.Around(Offset, Size);
        (corners[0], corners[1], corners[2], corners[3]) = (min, new(max.X, min.Y), max, new(min.X, max.Y));
        return 4;
    }
}
