namespace Vorn.Engine;

/// <summary>A component that is drawn: in the world by depth, on a canvas in tree order. Disabling it hides it.</summary>
public abstract class Visual : Component
{
    private protected Visual() { }

    /// <summary>The colour of a plain shape or of text; on a picture it is a tint that multiplies.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether an interface object catches the pointer over its whole rectangle, at any alpha.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>What is drawn, in the object's own frame.</summary>
    public abstract Box LocalBounds { get; }

    public Box WorldBounds => LocalBounds.Transform(GameObject.WorldMatrix);

    /// <summary>A box that the drawing never leaves, however it moves. Outside the view it is skipped.</summary>
    internal virtual Box Reach => LocalBounds;

    /// <summary>From the canvas units that art is drawn in to the object's own.</summary>
    private protected Matrix3x2 ArtScale => Matrix3x2.CreateScale(GameObject.HasRect ? 1 : 1 / Stage.WorldUnit);

    /// <param name="matrix">From the object's frame to pixels.</param>
    /// <param name="color">The visual's colour, faded by the groups above it.</param>
    internal abstract void Draw(Painter painter, in Matrix3x2 matrix, Color color);
}
