using SkiaSharp;

namespace Vorn.FreeDrawing;

/// <summary>The robot's own pencil, leaning as each hand would hold it.</summary>
static class PencilArt
{
    /// <summary>Degrees from upright, at which the shaft passes under the finger.</summary>
    const float Lean = 38;

    public static readonly Art Right = Held(isLeft: false);
    public static readonly Art Left = Held(isLeft: true);

    /// <summary>A small pencil for the hand panel: lifted, or down on a line.</summary>
    public static Art Badge(bool isLeft, bool isPressed) =>
        Art.Draw($"pencil badge {isLeft} {isPressed}", new SKRect(-48, -48, 48, 48), canvas =>
        {
            canvas.Scale(isLeft ? -1 : 1, 1);
            if (isPressed)
                Art.Load("drawing/scribble").Paint(canvas);
            Paint(canvas, tip: isPressed ? new Vector2(-14, 25) : new Vector2(-27, 34), scale: isPressed ? 0.28f : 0.33f);
        });

    static Art Held(bool isLeft) =>
        Art.Draw($"pencil {isLeft}", new SKRect(-106, -122, 106, 102), canvas =>
        {
            canvas.Scale(isLeft ? -1 : 1, 1);
            Paint(canvas, tip: Pencil.RightHandOffset.XY() * new Vector2(Stage.WorldUnit, -Stage.WorldUnit), scale: 0.95f);
        });

    static void Paint(SKCanvas canvas, Vector2 tip, float scale)
    {
        canvas.Translate(tip.X, tip.Y);
        canvas.RotateDegrees(Lean);
        canvas.Scale(scale);
        Art.Load("robot/pencil").Paint(canvas);
    }
}
