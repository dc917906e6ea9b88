namespace Vorn.Coding;

/// <summary>Where on the screen a bubble stands.</summary>
/// <param name="Target">What its tail points at. Without one it is the robot that speaks, from the bubble's left.</param>
readonly record struct BubbleSpot(Vector2 Center, float Width, Vector2? Target = null)
{
    public const float TailLength = 60;

    const float UsualHeight = 180;

    public float Height { get; init; } = UsualHeight;

    public static BubbleSpot Above(Vector2 target, float width, float lean = 0) =>
        new(target + new Vector2(lean, TailLength + UsualHeight / 2), width, target);

    public static BubbleSpot LeftOf(Vector2 target, float width) =>
        new(target - new Vector2(TailLength + width / 2, 0), width, target);

    public static BubbleSpot RightOf(Vector2 target, float width) =>
        new(target + new Vector2(TailLength + width / 2, 0), width, target);
}
