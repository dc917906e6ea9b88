namespace Vorn.Engine;

/// <summary>Hears its object's colliders meet others and part from them. One of the two must have a rigid body.</summary>
public interface IContactHandler
{
    void OnCollisionEnter(Collision collision);

    void OnCollisionExit(Collision collision);

    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
