namespace Vorn.Engine;

/// <summary>Where a bone lies in its parent's frame, and what it shows.</summary>
record struct BonePose(Vector2 Position, float Angle, Vector2 Scale, float Alpha, Art? Art)
{
    /// <summary>The picture is the later pose's at once. Turns take the short way, so a spinning wheel does not unwind.</summary>
    public static BonePose Blend(BonePose from, BonePose to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        to.Angle - MathF.IEEERemainder(to.Angle - from.Angle, 360) * (1 - t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t),
        to.Art);
}
