namespace Vorn.Engine;

/// <summary>The fixed screen that every scene is laid out on: canvas units, y up, the origin at the lower left.</summary>
public static class Stage
{
    public const float Width = 1920;
    public const float Height = 1080;

    /// <summary>Canvas units to one world unit, under a camera of the usual size. Art in the world is scaled by it.</summary>
    public const float WorldUnit = 108;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Box Bounds = new(Vector2.Zero, Size);
}
