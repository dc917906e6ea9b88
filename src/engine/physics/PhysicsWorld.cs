/*
 * Mirrors scene objects into a physics library world, steps it, and carries the results back.
 * Colliders and rigid bodies enter themselves in the two public lists, and each object owning one
 * gets a SimulatedObject twin. A step reads the scene into the twins, advances the world, writes
 * the moved poses back and only then announces the contacts noted on the way.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorn.Engine;

/// <summary>Knows every enabled collider and, for as long as any rigid body exists, simulates them.</summary>
sealed class PhysicsWorld
{
    readonly Dictionary<GameObject, SimulatedObject> simulated = [];
    readonly Queue<(Collision Collision, bool Begins)> contacts = new();
    World? world;

    public List<Collider> Colliders { get; } = [];
    public List<RigidBody> Bodies { get; } = [];

    public static PhysicsVector ToPhysics(Vector2 vector) => new(vector.X, vector.Y);

    public void Step(float seconds)
    {
        if (Bodies.Count > 0)
        {
            Simulate(world ??= CreateWorld(), seconds);
        }
        else
        {
            // The twins' bodies belong to the dropped world, so the twins must go too; the next
            // rigid body builds both afresh.
            world = null;
            simulated.Clear();
        }
    }

    void Simulate(World world, float seconds)
    {
        foreach (var collider in Colliders)
            Include(collider.GameObject, world);
        foreach (var body in Bodies)
            Include(body.GameObject, world);

        // Twins of inactive or destroyed objects are dropped here. Dictionary allows removal
        // during its own enumeration, but not adding, which is why the new twins are included
        // beforehand.
        foreach (var (owner, twin) in simulated)
        {
            if (owner.IsActive && !owner.IsDestroyed)
                twin.ReadScene();
            else if (simulated.Remove(owner))
                twin.Remove();
        }

        world.Step(seconds);
        foreach (var twin in simulated.Values)
            twin.WriteScene();
        while (contacts.TryDequeue(out var contact))
            Log.Guard(contact, static contact => Announce(contact.Collision, contact.Begins));
    }

    void Include(GameObject owner, World world)
    {
        // An object may hold several colliders and a body, yet it gets one twin.
        if (!simulated.ContainsKey(owner))
            simulated[owner] = new SimulatedObject(owner, world);
    }

    World CreateWorld()
    {
        var created = new World(PhysicsVector.Zero);
        created.ContactManager.EndContact += contact => Note(contact, begins: false);
        created.ContactManager.BeginContact += contact =>
        {
            Note(contact, begins: true);
            return true;
        };
        return created;
    }

    // Handlers may change the scene, which the library does not allow in the middle of its step.
    void Note(Contact contact, bool begins)
    {
        // The tags are the colliders that SimulatedObject set on its fixtures. Each contact is
        // queued once from either side, so a meeting of A and B tells A's handlers about B and B's
        // about A.
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        contacts.Enqueue((new Collision(a, b), begins));
        contacts.Enqueue((new Collision(b, a), begins));
    }

    static void Announce(Collision collision, bool begins)
    {
        foreach (var handler in collision.Own.GameObject.Components.Where(c => c.IsRunning).OfType<IContactHandler>().ToList())
        {
            // One trigger is enough to make the contact a trigger event for both sides.
            switch (collision.Own.IsTrigger || collision.Other.IsTrigger, begins)
            {
                case (true, true): handler.OnTriggerEnter(collision.Other); break;
                case (true, false): handler.OnTriggerExit(collision.Other); break;
                case (false, true): handler.OnCollisionEnter(collision); break;
                case (false, false): handler.OnCollisionExit(collision); break;
            }
        }
    }
}
