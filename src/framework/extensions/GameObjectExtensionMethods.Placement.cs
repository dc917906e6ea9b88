public static partial class GameObjectExtensionMethods
{
    /// <summary>The point of an object's drawn bounds that a position refers to.</summary>
    public enum BoundsPoint
    {
        LowerLeft,
        Center,
        UpperRight,
    }

    /// <summary>A point of the drawn bounds or, for an object without a renderer, its own position.</summary>
    public static Vector3 GetPosition(this GameObject o, BoundsPoint point = BoundsPoint.Center)
    {
        if (RendererOf(o)?.WorldBounds is not { } bounds)
            return o.Position;

        var corner = point switch
        {
            BoundsPoint.LowerLeft => bounds.Min,
            BoundsPoint.UpperRight => bounds.Max,
            _ => bounds.Center,
        };
        return new Vector3(corner, o.Position.Z);
    }

    public static void SetPosition(this GameObject o, Vector3 pos, BoundsPoint point = BoundsPoint.Center) =>
        o.Position = pos + (o.Position - o.GetPosition(point));

    public static void SetPosition(this GameObject o, float x, float y, float z, BoundsPoint point = BoundsPoint.Center) =>
        o.SetPosition(new Vector3(x, y, z), point);

    public static Quaternion GetRotation(this GameObject o) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(o.FlipAngle), 0, float.DegreesToRadians(o.WorldAngle));

    /// <summary>Takes the turns about y and z. The stage is flat, so nothing tips about x.</summary>
    public static void SetRotation(this GameObject o, Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        o.SetRotation(0, Maths.AngleOf(new(axes.M33, axes.M31)), Maths.AngleOf(new(axes.M22, axes.M12)));
    }

    /// <inheritdoc cref="SetRotation(GameObject, Quaternion)"/>
    public static void SetRotation(this GameObject o, float x, float y, float z) => (o.FlipAngle, o.WorldAngle) = (y, z);

    public static Vector3 GetSize(this GameObject o) =>
        new(o.HasRect ? o.Rect.Size : RendererOf(o)?.WorldBounds.Size ?? Vector2.Zero, 0);

    public static void SetScale(this GameObject o, Vector3 scale) => o.Scale = scale.XY();

    public static void SetScale(this GameObject o, float s) => o.SetScale(s, s, s);

    public static void SetScale(this GameObject o, float sx, float sy, float sz) => o.SetScale(new Vector3(sx, sy, sz));

    public static float GetDistance(this GameObject o, GameObject other) =>
        Vector3.Distance(o.GetPosition(), other.GetPosition());
}
