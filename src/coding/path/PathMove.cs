namespace Vorn.Coding;

/// <summary>One straight stretch of the path, in the path's own units.</summary>
/// <param name="CommandIndex">The place of its command in the expanded list.</param>
/// <param name="Length">Negative for a move backward.</param>
/// <param name="Heading">Degrees counter-clockwise from up.</param>
public readonly record struct PathMove(int CommandIndex, Vector2 Start, float Length, float Heading)
{
    public Vector2 End { get; } = PathGeometry.Destination(Start, Length, Heading);
}
