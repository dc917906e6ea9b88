/*
 * Does rectangle arithmetic on two corners, returning new boxes and never sorting the corners, so
 * callers must pass Min at or below Max.
 */
namespace Vorn.Engine;

/// <summary>An upright rectangle, given by its lowest and its highest corner.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Box(float minX, float minY, float maxX, float maxY) : this(new(minX, minY), new(maxX, maxY)) { }

    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Box Enclosing(ReadOnlySpan<Vector2> points)
    {
        // Starts from the first point, since starting from default would pull the origin in: (2,
        // 3) and (5, 1) give (2, 1) to (5, 3).
        var box = points.IsEmpty ? default : new Box(points[0], points[0]);
        foreach (var point in points)
            box = box.Union(new Box(point, point));
        return box;
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, so boxes that only share an edge do not overlap, though Contains counts edges as
    /// inside.
    /// </summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Box Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Boxes that lie apart give a negative size: x 0 to 1 with 2 to 3 yields Min 2, Max 1.
    /// </summary>
    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright box around this one once it has been transformed.</summary>
    public Box Transform(in Matrix3x2 matrix)
    {
        // Absolute values add up each side's reach whatever its direction: 4 by 2 turned by 90
        // degrees becomes 2 by 4.
        var spanX = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width;
        var spanY = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), spanX + spanY);
    }
}
