namespace Vorn.Engine;

/// <summary>Slides a child behind its own rectangle along one axis, by drag and wheel, with inertia and springy ends.</summary>
public sealed class ScrollView(GameObject content, bool horizontal) : Component, IDragHandler, IWheelHandler
{
    const float SpeedLeftAfterASecond = 0.135f;
    const float SpringPerSecond = 14;
    const float RestingSpeed = 4;
    const float WheelStep = 110;

    /// <summary>How much of a drag past the end the content still follows.</summary>
    const float OverdragGive = 0.35f;

    readonly int axis = horizontal ? 0 : 1;
    float velocity;
    float lastOffset;
    float grip;

    public GameObject Content => content;
    public bool IsDragging { get; private set; }

    /// <summary>0 when the left or bottom end shows and 1 at the other; 0 when the content fits.</summary>
    public float NormalizedPosition
    {
        get
        {
            var (least, most) = Range;
            return most > least ? (most - Offset) / (most - least) : 0;
        }
        set
        {
            var (least, most) = Range;
            Offset = Maths.Lerp(most, least, value);
            velocity = 0;
        }
    }

    /// <summary>Where the content's pivot is along the axis, in the view's frame.</summary>
    float Offset
    {
        get => content.LocalPosition[axis];
        set => content.LocalPosition = content.LocalPosition.WithElement(axis, value);
    }

    /// <summary>The offsets at which the content covers the view. Content that fits rests where its pivot says.</summary>
    (float Least, float Most) Range
    {
        get
        {
            var (view, inner) = (GameObject.Rect.Bounds, content.Rect.Bounds);
            var (least, most) = (view.Max[axis] - inner.Max[axis], view.Min[axis] - inner.Min[axis]);
            var rest = float.Lerp(most, least, content.Rect.Pivot[axis]);
            return least < most ? (least, most) : (rest, rest);
        }
    }

    public void StopMovement() => velocity = 0;

    public void OnBeginDrag(PointerEvent e)
    {
        if (!IsRunning)
            return;

        IsDragging = true;
        grip = Offset - GameObject.ToLocal(e.Position)[axis];
    }

    public void OnDrag(PointerEvent e)
    {
        if (!IsDragging)
            return;

        var wanted = grip + GameObject.ToLocal(e.Position)[axis];
        Offset = float.Lerp(Limit(wanted), wanted, OverdragGive);
    }

    public void OnEndDrag(PointerEvent e) => IsDragging = false;

    public void OnWheel(PointerEvent e)
    {
        velocity = 0;
        Offset = Limit(Offset + WheelStep * (horizontal ? e.Wheel.Y - e.Wheel.X : -e.Wheel.Y));
    }

    protected override void OnLateUpdate()
    {
        // The child that forwarded the drag may be gone before it can forward the end.
        IsDragging &= Input.ButtonHeld(0);

        if (!IsDragging)
            Coast();
        else if (Time.Delta > 0)
            velocity = Maths.Lerp(velocity, (Offset - lastOffset) / Time.Delta, Time.Delta * 20);
        lastOffset = Offset;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        velocity = 0;
    }

    void Coast()
    {
        var offset = Offset + velocity * Time.Delta;
        var limit = Limit(offset);
        if (offset == limit && velocity == 0)
            return;

        velocity *= MathF.Pow(SpeedLeftAfterASecond, Time.Delta);
        if (offset != limit)
        {
            var slack = MathF.Exp(-SpringPerSecond * Time.Delta);
            velocity *= slack * slack;
            offset = MathF.Abs(offset - limit) < 0.5f ? limit : float.Lerp(limit, offset, slack);
        }

        if (MathF.Abs(velocity) < RestingSpeed)
            velocity = 0;
        Offset = offset;
    }

    float Limit(float offset)
    {
        var (least, most) = Range;
        return Math.Clamp(offset, least, most);
    }
}
