namespace Vorn.Engine;

/// <summary>An orthographic view of the world, centred on its object. Without a target it is the scene's main camera.</summary>
public sealed class Camera : Component
{
    public static Camera Main => Game.Current.MainCamera ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The texture of an off-screen camera, which sees only its rig: its object's parent and all below.</summary>
    public RenderTexture? Target
    {
        get;
        init
        {
            field = value;
            value?.Camera = this;
        }
    }

    public float Aspect => Viewport.X / Viewport.Y;

    /// <summary>The part of the world that is in view.</summary>
    public Box View => Box.Around(GameObject.Position.XY(), 2 * Size * new Vector2(Aspect, 1));

    internal Matrix3x2 WorldToViewport => Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(Zoom);

    Vector2 Viewport => Target?.Bounds.Size ?? Stage.Size;
    float Zoom => Viewport.Y / (2 * Size);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => View.Min + screenPoint / Zoom;

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - View.Min) * Zoom;

    protected override void OnWake()
    {
        if (Target is null)
            Game.Current.MainCamera = this;
    }

    protected override void OnDestroy()
    {
        if (Game.Current.MainCamera == this)
            Game.Current.MainCamera = null;
    }
}
