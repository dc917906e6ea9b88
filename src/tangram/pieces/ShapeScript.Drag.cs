namespace Vorn.Tangram;

public sealed partial class ShapeScript
{
    const float dragSmoothFactor = 10;

    /// <summary>The glide only ever nears its target, so it ends once less than a canvas unit is left.</summary>
    const float ArrivalDistance = 1 / Stage.WorldUnit;

    Vector2 dragTargetPosition;
    Vector2 offset;
    bool canDrag;
    bool isDragBlocked;

    /// <summary>Raised when a piece is let go without snapping, and again when it has then glided to rest.</summary>
    public static event Action<ShapeScript>? ShapeMoved;

    /// <summary>Raised when a piece is let go without snapping, with the point that it is heading for.</summary>
    public static event Action<Vector2>? ShapeLeft;

    /// <summary>Where the piece will lie once it has caught up with the pointer.</summary>
    public Vector2 Destination => canDrag ? dragTargetPosition : GameObject.LocalPosition.XY();

    bool MayBeDragged => !isDragBlocked && !PreventDragInTutorial;

    public override void OnBeginDrag(PointerEvent e)
    {
        if (!MayBeDragged)
            return;

        base.OnBeginDrag(e);
        GameObject.DisableColliders();

        // From where the press began: a flick has gone a long way by the frame in which it counts as a drag.
        offset = Camera.Main.ScreenToWorld(e.PressPosition) - GameObject.LocalPosition.XY();
        HideHints();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (MayBeDragged)
            (dragTargetPosition, canDrag) = (PlayArea.Clamp(e.WorldPosition - offset), true);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!MayBeDragged)
            return;

        base.OnEndDrag(e);
        GameObject.EnableColliders();
        ShapeMoved?.Invoke(this);
        ShapeLeft?.Invoke(dragTargetPosition);
        if (IsDoingTutorial && !IsOnPosition)
            PlaceHints(dragTargetPosition);
    }

    protected override void OnUpdate()
    {
        if (isDragBlocked || !canDrag)
            return;

        var next = Maths.Lerp(GameObject.LocalPosition.XY(), dragTargetPosition, dragSmoothFactor * Time.Delta);
        canDrag = Vector2.Distance(next, dragTargetPosition) > ArrivalDistance;
        GameObject.LocalPosition = new Vector3(canDrag ? next : dragTargetPosition, GameObject.LocalPosition.Z);
        if (!canDrag && !IsDragging)
            ShapeMoved?.Invoke(this);
    }
}
