namespace Vorn.Coding;

/// <summary>Whether the child has tapped the ship to see the drawing through it.</summary>
public enum ShipStatus
{
    TRANSPARENT = 0,
    OPAQUE = 1,
}
