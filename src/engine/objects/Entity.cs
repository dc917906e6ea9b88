namespace Vorn.Engine;

/// <summary>What a scene is made of: an object, or a component on one.</summary>
public abstract class Entity : INamed
{
    private protected Entity() { }

    public abstract string Name { get; set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether this will be destroyed at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Destroys this, and all it holds, at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0)
    {
        if (IsDestroyed || IsDoomed)
            return;

        IsDoomed = delay <= 0;
        Game.Current.LifeCycle.Doom(this, delay);
    }

    public override string ToString() => Name;
}
