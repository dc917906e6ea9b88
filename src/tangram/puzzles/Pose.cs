namespace Vorn.Tangram;

/// <summary>How a form lies: turned counter-clockwise by an angle and then, perhaps, mirrored left to right.</summary>
public readonly record struct Pose(float Angle, bool IsMirrored)
{
    /// <summary>A mirror is a half turn about y.</summary>
    public const float MirrorAngle = 180;

    public float FlipAngle => IsMirrored ? MirrorAngle : 0;

    /// <summary>The pose that undoes this one. Mirroring and turning is itself a mirror, about a slanted axis.</summary>
    public Pose Inverse => IsMirrored ? this : this with { Angle = -Angle };

    /// <summary>Turned further counter-clockwise as seen on the screen, which for a mirrored form is the other way.</summary>
    public Pose Turned(float angle) => this with { Angle = Angle + (IsMirrored ? -angle : angle) };

    public void ApplyTo(GameObject o) => (o.Angle, o.FlipAngle) = (Angle, FlipAngle);
}
