/*
 * Builds the ready-made tweens, each from a target, a duration and a function that applies a
 * fraction of the way. Those given only a goal pass Towards a way to read, write and blend one
 * property. Value is told its start instead, and Delay applies nothing and only runs its action
 * through Then.
 */
namespace Vorn.Engine;

// A tween that is given only its goal sets out from wherever its subject is when it first acts.
public sealed partial class Tween
{
    public static Tween Delay(float seconds, Action action) => Delay(null, seconds, action);

    public static Tween Delay(GameObject? target, float seconds, Action action) => new Tween(target, seconds, null).Then(action);

    /// <summary>
    /// From 10 to 20, a fraction of 0.25 applies 12.5. The blend does not clamp, so a fraction
    /// above 1 goes past the goal.
    /// </summary>
    public static Tween Value(GameObject? target, float from, float to, float seconds, Action<float> apply) =>
        new(target, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Move(GameObject target, Vector3 to, float seconds) =>
        Towards(target, to, seconds, () => target.Position, value => target.Position = value, Vector3.Lerp);

    public static Tween MoveLocal(GameObject target, Vector3 to, float seconds) =>
        Towards(target, to, seconds, () => target.LocalPosition, value => target.LocalPosition = value, Vector3.Lerp);

    public static Tween MoveAnchored(GameObject target, Vector2 to, float seconds) =>
        Towards(target, to, seconds, () => target.Rect.AnchoredPosition, at => target.Rect.AnchoredPosition = at, Vector2.Lerp);

    /// <summary>Turns about z to the very number given, never the short way round.</summary>
    public static Tween Rotate(GameObject target, float to, float seconds) =>
        Towards(target, to, seconds, () => target.Angle, value => target.Angle = value, float.Lerp);

    public static Tween Flip(GameObject target, float to, float seconds) =>
        Towards(target, to, seconds, () => target.FlipAngle, value => target.FlipAngle = value, float.Lerp);

    /// <summary>
    /// One number serves both axes, so 2 becomes (2, 2).
    /// </summary>
    public static Tween Scale(GameObject target, float to, float seconds) => Scale(target, new Vector2(to), seconds);

    public static Tween Scale(GameObject target, Vector2 to, float seconds) =>
        Towards(target, to, seconds, () => target.Scale, value => target.Scale = value, Vector2.Lerp);

    /// <summary>
    /// The group is a component, so its object becomes the tween's target while the group's own
    /// alpha changes.
    /// </summary>
    public static Tween Alpha(CanvasGroup group, float to, float seconds) =>
        Towards(group.GameObject, to, seconds, () => group.Alpha, value => group.Alpha = value, Maths.Lerp);

    public static Tween Alpha(Visual visual, float to, float seconds) =>
        Towards(visual.GameObject, to, seconds, () => visual.Alpha, value => visual.Alpha = value, Maths.Lerp);

    public static Tween Tint(Visual visual, Color to, float seconds) =>
        Towards(visual.GameObject, to, seconds, () => visual.Color, value => visual.Color = value, Color.Lerp);

    /// <summary>
    /// Both lambdas share the variable from: begin fills it, and each later step blends from that
    /// same start rather than from the value last written.
    /// </summary>
    static Tween Towards<T>(GameObject target, T to, float seconds, Func<T> read, Action<T> write, Func<T, T, float, T> blend)
    {
        // This only holds a place until begin reads the real start. If that reads 100 and the goal
        // is 300, a fraction of 0.5 writes 200.
        var from = to;
        return new Tween(target, seconds, t => write(blend(from, to, t)), begin: () => from = read());
    }
}
