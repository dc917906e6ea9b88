namespace Vorn.Tangram;

public sealed partial class ShapeScript
{
    /// <summary>Keeps a size that differs by exactly the tolerance from failing on round-off.</summary>
    const float RoundOff = 1e-5f;

    bool doubleRotationAllowed => look.Form.TurnSymmetry % 2 == 0;
    bool tripleRotationAllowed => look.Form.TurnSymmetry % 3 == 0;
    bool quadrupleRotationAllowed => look.Form.TurnSymmetry % 4 == 0;
    bool sixtyDegreeRotationAllowed => look.Form.TurnSymmetry % 6 == 0;
    bool doubleReflectionAllowed => look.Form.IsMirrorSymmetric;

    /// <summary>Whether two angles are the same, to within the tolerance either way, for a shape of these symmetries.</summary>
    public static bool CheckAngles(
        float angle1,
        float angle2,
        bool allowDoubleRotation = false,
        bool allowTribleRotation = false,
        bool allowQuadrupleRotation = false,
        bool allowSixtyDegreeRotation = false)
    {
        return RepeatsEvery(360)
            || (allowSixtyDegreeRotation && RepeatsEvery(60))
            || (allowQuadrupleRotation && RepeatsEvery(90))
            || (allowTribleRotation && RepeatsEvery(120))
            || (allowDoubleRotation && RepeatsEvery(180));

        bool RepeatsEvery(float period) =>
            MathF.Abs(MathF.IEEERemainder(angle1 - angle2, period)) < GameControllerScript.ROTATION_TOLERANCE;
    }

    /// <summary>Whether the piece looks as it would at these angles about z and y, and at this size.</summary>
    public bool CheckCorrectConfiguration(float zAngle, float yAngle, float scale) =>
        CheckAngles(GameObject.Angle, AngleToLookLike(zAngle, yAngle),
            doubleRotationAllowed, tripleRotationAllowed, quadrupleRotationAllowed, sixtyDegreeRotationAllowed)
        && CheckAngles(GameObject.FlipAngle, yAngle, doubleReflectionAllowed)
        && MathF.Abs(GameObject.Scale.X - scale) <= GameControllerScript.SCALE_TOLERANCE + RoundOff;

    /// <summary>Lies exactly as the configuration that it has been found to match, without turning over.</summary>
    public void Align(float zAngle, float yAngle, float scale) =>
        new Pose(AngleToLookLike(zAngle, yAngle), reflected).ApplyTo(GameObject.Scaled(scale));

    // A symmetric piece that lies on its other side looks as if it had been turned the other way.
    float AngleToLookLike(float zAngle, float yAngle) => CheckAngles(GameObject.FlipAngle, yAngle) ? zAngle : -zAngle;
}
