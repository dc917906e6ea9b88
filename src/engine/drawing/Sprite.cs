namespace Vorn.Engine;

/// <summary>Shows a picture at its own size with its pivot on the object, in the world or on a canvas.</summary>
public sealed class Sprite(Art? art = null) : Picture(art)
{
    public Sprite(string art) : this(Art.Load(art)) { }

    public override Box LocalBounds => Art?.Bounds.Transform(ArtScale) ?? default;

    internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color)
    {
        if (Art is not null)
            painter.Draw(Art, ArtScale * matrix, color, snap: GameObject.HasRect, owner: this);
    }
}
