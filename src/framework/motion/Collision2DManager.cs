/// <summary>The contacts of every object with a <see cref="Collision2DScript"/>.</summary>
public static class Collision2DManager
{
    /// <summary>
    /// These events are static and outlive any one object: a subscriber that doesn't remove itself
    /// stays referenced and keeps being called. The first argument is the object whose script
    /// reported the contact.
    /// </summary>
    public static event Action<GameObject, Collision>? CollisionStarted;
    public static event Action<GameObject, Collision>? CollisionEnded;
    public static event Action<GameObject, Collider>? TriggerStarted;
    public static event Action<GameObject, Collider>? TriggerEnded;

    public static void StartCollide(GameObject subject, Collision collision)
    {
        // Subscribers run synchronously before the log line, so one that throws also suppresses
        // the log and passes its exception back to the reporting script.
        CollisionStarted?.Invoke(subject, collision);
        Log.Debug($"COLLISION: <{subject.Name}> starts collide with <{collision.Other.Name}>.");
    }

    public static void EndCollide(GameObject subject, Collision collision)
    {
        CollisionEnded?.Invoke(subject, collision);
        Log.Debug($"COLLISION: <{subject.Name}> ends collide with <{collision.Other.Name}>.");
    }

    public static void StartTrigger(GameObject subject, Collider collider)
    {
        TriggerStarted?.Invoke(subject, collider);
        Log.Debug($"COLLISION: <{subject.Name}> enters in trigger area <{collider.Name}>.");
    }

    public static void EndTrigger(GameObject subject, Collider collider)
    {
        // Unlike a collision, a trigger contact carries the other collider itself, hence its own
        // name in the log.
        TriggerEnded?.Invoke(subject, collider);
        Log.Debug($"COLLISION: <{subject.Name}> exits from trigger area <{collider.Name}>.");
    }
}
