namespace Vorn.Engine;

/// <summary>The curves behind <see cref="Ease"/>. Each is written once, easing in, and mirrored for the other ways.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along the change is at a fraction of its time. Exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Step => 0,
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    static float InOut(Func<float, float> curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    static float Quad(float t) => t * t;

    static float Cubic(float t) => t * t * t;

    static float Sine(float t) => 1 - float.CosPi(t / 2);

    static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A fall and three rebounds, each a quarter as high as the one before.
    static float Bounce(float x) => x switch
    {
        < 1 => Quad(x),
        < 2 => 1 - 1 / 4f + Quad(x - 1.5f),
        < 2.5f => 1 - 1 / 16f + Quad(x - 2.25f),
        _ => 1 - 1 / 64f + Quad(x - 2.625f),
    };
}
