namespace Vorn.FreeDrawing;

/// <summary>Builds the pencil, hidden until it is placed. Its origin is the point that the finger holds.</summary>
public static class Pencil
{
    const float Depth = -3;

    /// <summary>Takes in the whole pencil, whichever way it leans, and the hand on it.</summary>
    const float GrabRadius = 1.35f;

    /// <summary>From the finger to the tip. A stored drawing's starting point depends on it.</summary>
    public static readonly Vector3 RightHandOffset = new(-0.7f, -0.9f, 0);

    public static readonly Vector3 LeftHandOffset = RightHandOffset with { X = -RightHandOffset.X };

    internal static GameObject Build(StillLines stillLines) =>
        new GameObject("Pencil").At(0, 0, Depth).With(
            new Sprite(PencilArt.Right) { Alpha = 0 },
            new CircleCollider(GrabRadius),
            Star().Has(out DrawingStarScript star),
            Cursor().Has(out CursorAnimScript cursor),
            DragAnimScript.Build(),
            new PencilScript
            {
                leftPencilSprite = PencilArt.Left,
                rightPencilSprite = PencilArt.Right,
                drawingLinePrefab = DrawingLineScript.Build,
                drawingStar = star,
                cursorAnim = cursor,
                stillLines = stillLines,
                rightHandOffset = RightHandOffset,
                leftHandOffset = LeftHandOffset,
                bounds = new Box(Board.Reach.Min - RightHandOffset.XY(), Board.Reach.Max - RightHandOffset.XY()),
            });

    static GameObject Star() =>
        new GameObject("TipStar").At(RightHandOffset.X, RightHandOffset.Y, 0.5f).With(
            new Figure("drawing/tip", "loop").As(out var star),
            new GameObject("Area").With(new Figure("drawing/circle").As(out var area)),
            new DrawingStarScript(star, area));

    static GameObject Cursor() =>
        new GameObject("Cursor").At(0, 0, -0.5f).With(
            new GameObject("Left") { FlipAngle = 180 }.With(new Figure("drawing/cursor").As(out var left)),
            new GameObject("Right").With(new Figure("drawing/cursor").As(out var right)),
            new CursorAnimScript(left, right));
}
