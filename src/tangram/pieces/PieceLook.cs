namespace Vorn.Tangram;

/// <summary>A piece's picture, painted anew for each way it can lie so that its lip stays below and its shine above.</summary>
/// <param name="Sprite">On a child of the piece.</param>
public sealed record PieceLook(Sprite Sprite, Form Form, Swatch Swatch)
{
    /// <summary>Shows the piece as it will look at rest. On its way there the picture simply turns and grows with it.</summary>
    public void Show(PieceState state, Pose pose, float size)
    {
        Sprite.Art = ShapeArt.Piece(Form.Outline.Posed(pose).Scaled(size), Swatch, state);
        pose.Inverse.ApplyTo(Sprite.GameObject.Scaled(1 / size));
    }
}
