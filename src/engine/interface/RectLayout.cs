namespace Vorn.Engine;

/// <summary>An interface object's rectangle. Anchors and pivot are fractions, from (0, 0) at the lower left to (1, 1).</summary>
public sealed class RectLayout
{
    readonly GameObject owner;

    internal RectLayout(GameObject owner) => this.owner = owner;

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent's rectangle that this one follows.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of this rectangle that is the object's origin.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>What the rectangle measures beyond the span of its anchors: its whole size when they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own frame.</summary>
    public Box Bounds
    {
        get
        {
            var size = Size;
            return new Box(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Box ScreenBounds => Bounds.Transform(owner.WorldMatrix);

    internal Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size * (AnchorMax - AnchorMin);
    Box ParentBounds => owner.Parent is { HasRect: true } parent ? parent.Rect.Bounds : default;

    public bool Contains(Vector2 screenPoint) => Bounds.Contains(owner.ToLocal(screenPoint));
}
