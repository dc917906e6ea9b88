using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Narrowphase = nkast.Aether.Physics2D.Collision.Collision;
using Vector2 = System.Numerics.Vector2;

namespace Vorn.Engine;

/// <summary>A convex area of a world object: where the pointer hits it, and where it overlaps or bumps into others.</summary>
public abstract class Collider : Component
{
    private protected const int MostCorners = 8;

    private protected Collider() { }

    /// <summary>Whether bodies pass through it, which is reported, instead of bumping into it.</summary>
    public bool IsTrigger { get; init; }

    public Box WorldBounds => Box.Enclosing(Corners(GameObject.WorldMatrix, stackalloc Vector2[MostCorners]));

    /// <summary>Whether a point of the world lies inside. A collider that is switched off contains nothing.</summary>
    public bool Contains(Vector2 worldPoint) =>
        IsRunning
        && Matrix3x2.Invert(GameObject.WorldMatrix, out var toLocal)
        && ContainsLocal(Vector2.Transform(worldPoint, toLocal));

    /// <summary>Every other enabled collider that overlaps or touches this one.</summary>
    public List<Collider> Overlapping()
    {
        if (!IsRunning || ShapeIn(GameObject.WorldMatrix) is not { } own)
            return [];

        var origin = Transform.Identity;
        return Game.Current.Physics.Colliders.FindAll(other => other != this
            && other.ShapeIn(other.GameObject.WorldMatrix) is { } shape
            && Narrowphase.TestOverlap(own, 0, shape, 0, ref origin, ref origin));
    }

    protected override void OnEnable() => Game.Current.Physics.Colliders.Add(this);

    protected override void OnDisable() => Game.Current.Physics.Colliders.Remove(this);

    /// <summary>The outline under a matrix, for the physics library. None if it has shrunk to nothing.</summary>
    internal Shape? ShapeIn(in Matrix3x2 matrix)
    {
        const float Sliver = 0.01f;
        var corners = Corners(matrix, stackalloc Vector2[MostCorners]);
        return Box.Enclosing(corners) is { Width: > Sliver, Height: > Sliver }
            ? new PolygonShape(new Vertices(corners.ToArray().Select(PhysicsWorld.ToPhysics)), density: 1)
            : null;
    }

    /// <summary>Writes the outline, in the object's frame, and returns the number of its corners.</summary>
    private protected abstract int Outline(Span<Vector2> corners);

    private protected virtual bool ContainsLocal(Vector2 point)
    {
        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        var count = Outline(corners);
        var (onLeft, onRight) = (false, false);
        for (var i = 0; i < count; i++)
        {
            var side = Vector2.Cross(corners[(i + 1) % count] - corners[i], point - corners[i]);
            (onLeft, onRight) = (onLeft || side > 0, onRight || side < 0);
        }
        return onLeft != onRight;
    }

    Span<Vector2> Corners(Matrix3x2 matrix, Span<Vector2> buffer)
    {
        var corners = buffer[..Outline(buffer)];
        foreach (ref var corner in corners)
            corner = Vector2.Transform(corner, matrix);
        return corners;
    }
}
