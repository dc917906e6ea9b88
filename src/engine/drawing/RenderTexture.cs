/*
 * Paints the parent of its camera's object, and all below it, onto a canvas through a renderer of
 * its own, or nothing while there is no living camera with a parent.
 */
using SkiaSharp;

namespace Vorn.Engine;

/// <summary>What an off-screen camera sees, rendered when first shown and again after <see cref="Refresh"/>.</summary>
public sealed class RenderTexture(string name, Vector2 size) : Art(name)
{
    public override Box Bounds { get; } = Box.Around(Vector2.Zero, size);

    internal Camera? Camera { get; set; }

    public void Refresh() => Version++;

    public override void Paint(SKCanvas canvas)
    {
        if (!Camera.IsAlive() || Camera.GameObject.Parent is not { } rig)
            return;

        var pixels = canvas.TotalMatrix;
        // Viewport coordinates start at 0 with y up. Adding Bounds.Min centres them, so a width of
        // 4 runs from -2 to 2, and the negated scale turns y down.
        var toPixels = Matrix3x2.CreateTranslation(Bounds.Min)
            * new Matrix3x2(pixels.ScaleX, 0, 0, -pixels.ScaleY, pixels.TransX, pixels.TransY);
        using var renderer = new Renderer();
        renderer.DrawRig(canvas, rig, Camera.WorldToViewport * toPixels, pixels.ScaleX);
    }
}
