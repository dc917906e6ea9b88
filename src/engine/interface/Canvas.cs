namespace Vorn.Engine;

/// <summary>The root of a tree of interface objects, which are drawn and hit in tree order.</summary>
public sealed class Canvas : Component
{
    Canvas() { }

    /// <summary>Among canvases on the screen, a higher order lies on top.</summary>
    public int Order { get; private init; }

    /// <summary>Whether the whole canvas stands in the world, at its depth, instead of covering the screen.</summary>
    public bool InWorld { get; private init; }

    public static GameObject OnScreen(string name, int order = 0) =>
        GameObject.Interface(name, Stage.Size).At(Stage.Width / 2, Stage.Height / 2).With(new Canvas { Order = order });

    /// <summary>A canvas placed in world units whose children are laid out in canvas units.</summary>
    public static GameObject InTheWorld(string name, Vector2 size) =>
        GameObject.Interface(name, size).Scaled(1 / Stage.WorldUnit).With(new Canvas { InWorld = true });

    protected override void OnEnable()
    {
        var canvases = Game.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Game.Current.Canvases.Remove(this);
}
