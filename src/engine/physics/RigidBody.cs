namespace Vorn.Engine;

/// <summary>Hands its object to the simulation, which moves it and stops it at other colliders. Space has no gravity.</summary>
public sealed class RigidBody : Component
{
    public float LinearDrag { get; set; }
    public float AngularDrag { get; set; }

    protected override void OnEnable() => Game.Current.Physics.Bodies.Add(this);

    protected override void OnDisable() => Game.Current.Physics.Bodies.Remove(this);
}
