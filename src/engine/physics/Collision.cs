namespace Vorn.Engine;

/// <summary>A contact between one of an object's colliders and another.</summary>
public readonly record struct Collision(Collider Own, Collider Other);
