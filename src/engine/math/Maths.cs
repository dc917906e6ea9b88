namespace Vorn.Engine;

/// <summary>Clamped interpolation, approximate equality and other small sums. Angles are in degrees.</summary>
public static class Maths
{
    const float SquaredTolerance = 1e-10f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static bool IsNear(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SquaredTolerance;

    public static bool IsNear(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SquaredTolerance;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>The unit vector at an angle counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));

    /// <summary>A vector's angle counter-clockwise from the x axis, from -180 to 180.</summary>
    public static float AngleOf(Vector2 vector) => float.Atan2Pi(vector.Y, vector.X) * 180;

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix3x2 Pose(Vector2 position, float angle, Vector2 scale)
    {
        var (sin, cos) = angle == 0 ? (0, 1) : float.SinCosPi(angle / 180);
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    /// <summary>How much a matrix stretches each axis.</summary>
    public static Vector2 ScaleOf(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
