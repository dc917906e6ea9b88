namespace Vorn.Tangram;

/// <summary>A convex polygon about its centre of area, with its corners counter-clockwise.</summary>
public sealed class Outline
{
    /// <summary>How far apart two corners may lie and still be the same: puzzles are drawn in whole canvas units.</summary>
    const float Tolerance = 2;

    readonly Vector2[] corners;

    Outline(IEnumerable<Vector2> corners) => this.corners = [.. corners];

    public ReadOnlySpan<Vector2> Corners => corners;

    /// <summary>The outline of a polygon given in either direction, and where its centre lay.</summary>
    public static Outline Of(Vector2[] polygon, out Vector2 center)
    {
        var (area, moment) = (0f, Vector2.Zero);
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            area += Vector2.Cross(from, to) / 2;
            moment += (from + to) * Vector2.Cross(from, to) / 6;
        }

        var middle = center = moment / area;
        var centred = polygon.Select(corner => corner - middle);
        return new(area > 0 ? centred : centred.Reverse());
    }

    public Outline Turned(float angle) => Transformed(Maths.Pose(Vector2.Zero, angle, Vector2.One));

    public Outline Scaled(float factor) => Transformed(Matrix3x2.CreateScale(factor));

    public Outline Posed(Pose pose) => pose.IsMirrored ? Turned(pose.Angle).Mirrored() : Turned(pose.Angle);

    /// <summary>Left and right swapped.</summary>
    public Outline Mirrored() => new(corners.Select(corner => corner with { X = -corner.X }).Reverse());

    /// <summary>How far it is across, the way in which it is slimmest.</summary>
    public float LeastWidth =>
        corners.Select((start, side) => corners.Max(corner => Vector2.Dot(start - corner, Outwards(side)))).Min();

    /// <summary>With every side moved outwards. Sharp corners are cut off, or they would grow into long spikes.</summary>
    public Outline Padded(float margin) => new(corners.SelectMany(IEnumerable<Vector2> (corner, i) =>
    {
        var (before, after) = (Outwards(i + corners.Length - 1), Outwards(i));
        var bend = Vector2.Dot(before, after);
        return bend < 0 ? [corner + before * margin, corner + after * margin] : [corner + (before + after) * margin / (1 + bend)];
    }));

    /// <summary>A collider of this outline, for a world object.</summary>
    public PolygonCollider ToCollider() => new(corners.Select(corner => corner / Stage.WorldUnit));

    /// <summary>The direction that the side from a corner to the next one faces.</summary>
    public Vector2 Outwards(int side)
    {
        var along = Vector2.Normalize(corners[(side + 1) % corners.Length] - corners[side % corners.Length]);
        return new Vector2(along.Y, -along.X);
    }

    /// <summary>Every angle, within one full turn, by which this outline can be turned to cover another.</summary>
    public IEnumerable<float> TurnsOnto(Outline other)
    {
        if (other.corners.Length != corners.Length)
            yield break;

        for (var shift = 0; shift < corners.Length; shift++)
        {
            Vector2[] goals = [.. other.corners[shift..], .. other.corners[..shift]];
            var angle = Maths.AngleOf(new(corners.Zip(goals, Vector2.Dot).Sum(), corners.Zip(goals, Vector2.Cross).Sum()));
            if (Turned(angle).corners.Zip(goals, Vector2.Distance).Max() <= Tolerance)
                yield return angle;
        }
    }

    Outline Transformed(Matrix3x2 matrix) => new(corners.Select(corner => Vector2.Transform(corner, matrix)));
}
