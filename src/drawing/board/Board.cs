namespace Vorn.FreeDrawing;

/// <summary>The drawing board. Stored drawings hold world coordinates, so its place is part of their format.</summary>
public static class Board
{
    /// <summary>The world units of one step, which the robot draws as one centimetre.</summary>
    public const float Step = 0.25f;

    const float Depth = 5;

    /// <summary>Where the pencil's tip can be led. The board has room for the half step that snapping may add.</summary>
    public static readonly Box Reach = new(-6.25f, -2.5f, 6.25f, 2.8f);

    public static readonly Box Surface = Reach.Grow(0.34f);

    internal static GameObject Build() =>
        new GameObject("Board").At(Surface.Center.X, Surface.Center.Y, Depth).With(
            new Sprite("drawing/board"),
            new BoxCollider(Surface.Width, Surface.Height),
            new GameObject("TutorialMask").Inactive().With(new BoxCollider(Surface.Width, Surface.Height)).As(out var mask),
            new DrawingSurfaceScript(mask, () => Hints.Tap(inWorld: true).At(0, 0, -1)));
}
