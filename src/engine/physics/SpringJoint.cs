namespace Vorn.Engine;

/// <summary>While enabled, pulls the rigid body of its object towards a fixed point of the world.</summary>
public sealed class SpringJoint : Component
{
    public Vector2 ConnectedAnchor { get; set; }

    /// <summary>The spring's length at rest.</summary>
    public float Distance { get; set; }

    public float DampingRatio { get; set; }

    /// <summary>In hertz.</summary>
    public float Frequency { get; set; } = 1;
}
