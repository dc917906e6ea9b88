namespace Vorn.Coding;

/// <summary>The path and its ship, in a frame that is centred on the open sky between the top bar and the row.</summary>
static class PathView
{
    /// <summary>Small enough for a few moves to fit on every side of the ship.</summary>
    const float Scale = 0.55f;

    const float ShipRadius = 1.4f;

    public static GameObject Build() =>
        new GameObject("PathView").At(0, 1.1f).Scaled(Scale).With(
            new GameObject("Path").With(
                new BoxCollider(2, 2),
                new GameObject("linesContainer").As(out var linesContainer),
                new GameObject("blocksContainer").With(new Mural()).As(out var blocksContainer),
                PathParts.BaseFirstBox().As(out var baseFirstBlock),
                PathParts.AdvancedFirstBox().As(out var advancedFirstBlock),
                new GameObject("Carrier").At(0, 0, -1).With(Ship().Has(out ShipScript ship)),
                new PathControllerScript(linesContainer, blocksContainer, baseFirstBlock, advancedFirstBlock, ship)));

    static GameObject Ship() =>
        new GameObject("Ship").With(
            new GameObject("Body").With(new Figure("coding/ship").As(out var figure)),
            new CircleCollider(ShipRadius).As(out var collider),
            new ClickableObjectScript(),
            new ShipScript(figure, collider));
}
