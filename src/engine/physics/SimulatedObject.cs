/*
 * Keeps one library body in step with one scene object. PhysicsWorld calls ReadScene before each
 * step and WriteScene after it, so the scene's pose goes in, and the simulated pose comes out for
 * dynamic bodies only. The fixtures and the spring are matched to the running components on each
 * read, and Remove takes everything out of the world.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vorn.Engine;

/// <summary>An object's twin in the physics library: a body with a fixture for each collider, and perhaps a spring.</summary>
sealed class SimulatedObject(GameObject owner, World world)
{
    readonly Body body = world.CreateBody();
    readonly Dictionary<Collider, Fixture> fixtures = [];
    DistanceJoint? spring;

    public void ReadScene()
    {
        // Without a running RigidBody the body is static: others bump into it, but the simulation
        // does not move it.
        var rigid = owner.TryGet<RigidBody>() is { IsRunning: true } running ? running : null;
        body.BodyType = rigid is null ? BodyType.Static : BodyType.Dynamic;
        body.LinearDamping = rigid?.LinearDrag ?? 0;
        body.AngularDamping = rigid?.AngularDrag ?? 0;
        body.SleepingAllowed = false;
        body.SetTransform(PhysicsWorld.ToPhysics(owner.Position.XY()), float.DegreesToRadians(owner.WorldAngle));

        MatchColliders();
        MatchSpring(owner.TryGet<SpringJoint>());
    }

    public void WriteScene()
    {
        if (body.BodyType == BodyType.Static)
            return;

        // The simulation is flat, so the object's own z is carried over.
        owner.Position = new Vector3(body.Position.X, body.Position.Y, owner.Position.Z);
        owner.WorldAngle = float.RadiansToDegrees(body.Rotation);
    }

    public void Remove()
    {
        MatchSpring(null);
        world.Remove(body);
    }

    // A fixture keeps the shape its collider had when it was enabled.
    void MatchColliders()
    {
        foreach (var (collider, fixture) in fixtures)
        {
            if (!collider.IsRunning && fixtures.Remove(collider))
                body.Remove(fixture);
        }

        foreach (var component in owner.ComponentSpan)
        {
            // Only the scale is baked into the shape, because the body's transform supplies
            // position and angle. With scale 2 and the object unturned at x = 5, a corner at 1
            // becomes 2 in the shape and lands at 7. A shape shrunk to nothing gets no fixture and
            // is tried again on the next read.
            if (component is Collider { IsRunning: true } collider && !fixtures.ContainsKey(collider)
                && collider.ShapeIn(Matrix3x2.CreateScale(owner.WorldScale)) is { } shape)
            {
                var fixture = fixtures[collider] = body.CreateFixture(shape);
                fixture.IsSensor = collider.IsTrigger;
                fixture.Tag = collider;
            }
        }
    }

    void MatchSpring(SpringJoint? joint)
    {
        if (joint is not { IsRunning: true })
        {
            // Removing the far end takes the joint with it.
            if (spring is not null)
                world.Remove(spring.BodyB);
            spring = null;
            return;
        }

        // The far end is a second body without fixtures, and the zero anchors tie the joint to the
        // origins of both.
        if (spring is null)
            world.Add(spring = new DistanceJoint(body, world.CreateBody(), default, default, useWorldCoordinates: false));
        spring.BodyB.Position = PhysicsWorld.ToPhysics(joint.ConnectedAnchor);
        spring.Length = joint.Distance;
        spring.DampingRatio = joint.DampingRatio;
        spring.Frequency = joint.Frequency;
    }
}
