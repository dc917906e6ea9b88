namespace Vorn.Engine;

/// <summary>Fills its object's rectangle with a picture, stretched to fit, or without one with plain colour.</summary>
public sealed class Image : Picture
{
    public Image() : base(art: null) => RaycastTarget = true;

    public override Box LocalBounds => GameObject.Rect.Bounds;

    internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color)
    {
        var bounds = LocalBounds;
        if (Art is null)
        {
            painter.Fill(bounds, matrix, color);
            return;
        }

        var stretch = bounds.Size / Art.Bounds.Size;
        painter.Draw(Art, Maths.Pose(bounds.Min - Art.Bounds.Min * stretch, 0, stretch) * matrix, color, snap: true, owner: this);
    }
}
