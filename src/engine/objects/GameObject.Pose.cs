namespace Vorn.Engine;

public sealed partial class GameObject
{
    RectLayout? rect;
    Vector3 position;

    /// <summary>Whether this is an interface object, laid out by an anchored rectangle in canvas units.</summary>
    public bool HasRect => rect is not null;

    public RectLayout Rect => rect ?? throw new InvalidOperationException($"<{Name}> is not an interface object.");

    /// <summary>The position in the parent's frame. In the world, smaller z is in front.</summary>
    public Vector3 LocalPosition
    {
        get => rect is null ? position : new Vector3(rect.AnchorPoint + rect.AnchoredPosition, position.Z);
        set
        {
            position = value;
            rect?.AnchoredPosition = value.XY() - rect.AnchorPoint;
        }
    }

    /// <summary>The position in the world or, for an object on a canvas, on the screen.</summary>
    public Vector3 Position
    {
        get => parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    /// <summary>The turn about z in the parent's frame: degrees, counter-clockwise, kept as the number given.</summary>
    public float Angle { get; set; }

    /// <summary>The turn about y, applied after the turn about z. At 180 the object is mirrored.</summary>
    public float FlipAngle { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float WorldAngle
    {
        get => Angle + (parent?.WorldAngle ?? 0);
        set => Angle = value - (parent?.WorldAngle ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (parent?.WorldScale ?? Vector2.One);
        private set
        {
            var inherited = parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                Scale = value / inherited;
        }
    }

    public Matrix3x2 WorldMatrix => parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Maths.Pose(LocalPosition.XY(), Angle, Scale);
            if (FlipAngle != 0)
            {
                var width = float.CosPi(FlipAngle / 180);
                matrix.M11 *= width;
                matrix.M21 *= width;
            }
            return matrix;
        }
    }

    internal float LocalDepth => position.Z;
    internal float Depth => position.Z + (parent?.Depth ?? 0);

    /// <summary>A new interface object of the given size, centred in its parent.</summary>
    public static GameObject Interface(string name, Vector2 size)
    {
        var created = new GameObject(name);
        created.rect = new RectLayout(created) { SizeDelta = size };
        return created;
    }

    /// <summary>Places a world object in its parent's frame, or an interface object relative to its anchor.</summary>
    public GameObject At(float x, float y, float z = 0)
    {
        position = new Vector3(x, y, z);
        rect?.AnchoredPosition = new Vector2(x, y);
        return this;
    }

    public GameObject Scaled(float factor)
    {
        Scale = new Vector2(factor);
        return this;
    }

    public GameObject Turned(float angle)
    {
        Angle = angle;
        return this;
    }

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), WorldMatrix), local.Z + Depth);

    public Vector3 ToLocal(Vector3 world) => new(ToLocal(world.XY()), world.Z - Depth);

    /// <summary>A world point in this object's frame. An object shrunk to nothing has none, and answers its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
