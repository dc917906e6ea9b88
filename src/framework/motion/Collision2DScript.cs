/// <summary>Turns its object's contacts into its own events, and then into those of <see cref="Collision2DManager"/>.</summary>
public class Collision2DScript : Component, IContactHandler
{
    /// <summary>
    /// These events leave out the subject, since a subscriber already chose the object; the
    /// manager's versions add it.
    /// </summary>
    public event Action<Collision>? CollisionStarted;
    public event Action<Collision>? CollisionEnded;
    public event Action<Collider>? TriggerStarted;
    public event Action<Collider>? TriggerEnded;

    /// <summary>
    /// An override must call the base method, or neither this object's subscribers nor the
    /// manager's hear of the contact.
    /// </summary>
    public virtual void OnCollisionEnter(Collision collision)
    {
        // Local subscribers come first; if one throws, the manager isn't told.
        CollisionStarted?.Invoke(collision);
        Collision2DManager.StartCollide(GameObject, collision);
    }

    public virtual void OnCollisionExit(Collision collision)
    {
        CollisionEnded?.Invoke(collision);
        Collision2DManager.EndCollide(GameObject, collision);
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        TriggerStarted?.Invoke(other);
        Collision2DManager.StartTrigger(GameObject, other);
    }

    public virtual void OnTriggerExit(Collider other)
    {
        TriggerEnded?.Invoke(other);
        Collision2DManager.EndTrigger(GameObject, other);
    }
}
