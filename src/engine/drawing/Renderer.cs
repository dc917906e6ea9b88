/*
 * Turns a tree of game objects into painter calls in two ways. World objects are gathered
 * recursively into a shared list, sorted by depth and then drawn, while interface trees are drawn
 * at once in tree order. A canvas that stands in the world joins the list as a single item, and
 * its tree is drawn when its turn comes. Matrices and alpha are multiplied on the way down, and
 * the painter must have begun before either walk, as both test against its clip.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorn.Engine;

/// <summary>Draws a frame of the running game: the world from back to front, then each canvas.</summary>
/// <param name="gpu">The graphics card's context, or null where the processor draws.</param>
public sealed class Renderer(GRRecordingContext? gpu = null) : IDisposable
{
    const float Invisible = 1f / 512;

    readonly Painter painter = new(gpu);
    readonly List<WorldItem> world = [];

    /// <summary>What shows beside the stage, and wherever a scene draws nothing.</summary>
    public Color Background { get; init; } = Color.Black;

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        var game = Game.Current;
        var toPixels = viewport.StageToPixels;
        var limit = game.Device.TextureLimit;

        canvas.Clear(Background);
        // The limit lowers only the detail of rendered pictures, not their place or size: at 1
        // they get at most half a pixel to a unit.
        painter.Begin(canvas, limit > 0 ? MathF.Min(viewport.Scale, MathF.ScaleB(1, -limit)) : viewport.Scale);
        var window = painter.Confine(Stage.Bounds.Transform(toPixels));

        if (game.MainCamera is { } camera)
            DrawWorld(game.Root, camera.WorldToViewport * toPixels);

        foreach (var screen in game.Canvases)
        {
            if (!screen.InWorld)
                DrawInterface(screen.GameObject, toPixels, 1);
        }
        painter.Restore(window);
    }

    public void Dispose() => painter.Dispose();

    internal void DrawRig(SKCanvas canvas, GameObject rig, in Matrix3x2 worldToPixels, float resolution)
    {
        painter.Begin(canvas, resolution);
        // Gather applies the rig's own local matrix, so the walk has to start from its parent's.
        DrawWorld(rig, (rig.Parent?.WorldMatrix ?? Matrix3x2.Identity) * worldToPixels);
    }

    void DrawWorld(GameObject top, in Matrix3x2 toPixels)
    {
        Gather(top, toPixels, 0, 1, isMainView: top == Game.Current.Root);
        var items = CollectionsMarshal.AsSpan(world);
        // The sort does not keep equals in place by itself, which is why each item carries its
        // position in the list.
        items.Sort();

        foreach (ref readonly var item in items)
        {
            if (item.Source is Visual visual)
                Draw(visual, item.Matrix, item.Alpha);
            else
                DrawInterface(item.Source.GameObject, item.Matrix, item.Alpha);
        }
        world.Clear();
    }

    void Gather(GameObject node, in Matrix3x2 parentMatrix, float depth, float alpha, bool isMainView)
    {
        if (!node.IsActive)
            return;

        depth += node.LocalDepth;
        // Whatever has a rect is left to DrawInterface. The item takes the parent's matrix and
        // unfaded alpha, because DrawInterface applies the node's own, and would otherwise apply
        // them twice.
        if (node.HasRect)
        {
            if (node.TryGet<Canvas>() is { InWorld: true, IsRunning: true } canvas)
                world.Add(new WorldItem(canvas, parentMatrix, alpha, depth, world.Count));
            return;
        }

        if (!Fade(node, ref alpha) || (isMainView && node.TryGet<OffScreen>() is not null))
            return;

        var matrix = node.LocalMatrix * parentMatrix;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Visual visual && Shows(visual, matrix, alpha))
                world.Add(new WorldItem(visual, matrix, alpha, depth, world.Count));
        }

        foreach (var child in node.ChildSpan)
            Gather(child, matrix, depth, alpha, isMainView);
    }

    void DrawInterface(GameObject node, in Matrix3x2 parentMatrix, float alpha)
    {
        if (!node.IsActive || !Fade(node, ref alpha))
            return;

        var matrix = node.LocalMatrix * parentMatrix;
        var isMasked = false;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Visual visual && Shows(visual, matrix, alpha))
                Draw(visual, matrix, alpha);
            isMasked |= component is Mask { IsRunning: true };
        }

        // The node's own visuals are drawn by now, so a mask cuts only its children. The narrower
        // clip also lets Shows skip children that lie wholly outside it.
        var outside = isMasked ? painter.Confine(node.Rect.Bounds.Transform(matrix)) : default;
        foreach (var child in node.ChildSpan)
            DrawInterface(child, matrix, alpha);
        if (isMasked)
            painter.Restore(outside);
    }

    void Draw(Visual visual, in Matrix3x2 matrix, float alpha)
    {
        try
        {
            visual.Draw(painter, matrix, visual.Color.Faded(alpha));
        }
        catch (Exception error)
        {
            // It would only fail again, sixty times a second.
            visual.Enabled = false;
            Log.Error(error);
        }
    }

    bool Shows(Visual visual, in Matrix3x2 matrix, float alpha) =>
        visual.IsRunning && visual.Alpha * alpha > Invisible && visual.Reach.Transform(matrix).Overlaps(painter.Clip);

    /// <summary>
    /// Multiplies the node's groups into the caller's alpha, which then passes to its visuals and
    /// children: 0.5 within 0.5 gives 0.25. False means that the whole branch can be skipped.
    /// </summary>
    static bool Fade(GameObject node, ref float alpha)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is CanvasGroup { IsRunning: true } group)
                alpha *= group.Alpha;
        }
        return alpha > Invisible;
    }

    /// <summary>Something of the world that waits to be drawn: the farthest first, and equals in tree order.</summary>
    readonly record struct WorldItem(Component Source, Matrix3x2 Matrix, float Alpha, float Depth, int Order)
        : IComparable<WorldItem>
    {
        /// <summary>
        /// Depths 3, 1 and 3, gathered in that order, are drawn as first, third, second.
        /// </summary>
        public int CompareTo(WorldItem other) => Depth == other.Depth ? Order - other.Order : other.Depth.CompareTo(Depth);
    }
}
