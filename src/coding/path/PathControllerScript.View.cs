/*
 * Moves the path under the view, by the user's drag or by a timed pan, and decides when it can be
 * touched. Dragging sets a target that FollowDrag approaches update by update. Pans and jumps go
 * through SetPanGoal, which ends the movement that was under way. AllowTouch fits the collider to
 * the moves before enabling it.
 */
namespace Vorn.Coding;

// The view is panned by moving the path itself: at minus a point, that point lies in the middle of the view.
public sealed partial class PathControllerScript
{
    const float boxSide = 2;
    const float dragSmoothFactor = 25;

    float pathMovementTimePerUnit = 0.05f;
    /// <summary>
    /// The goal of the latest pan or jump, and not where the path is while a pan is running.
    /// </summary>
    Vector3 currentPathPosition;
    int pathMovementTweenId;
    bool canDrag;
    Vector3 dragTargetPosition;
    Vector3 offsetPosition;

    Vector2 DrawCenter { get; set; }
    bool IsDoingTutorial { get; set; }
    BoxCollider myCollider => Get<BoxCollider>();

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsDoingTutorial)
            return;

        base.OnBeginDrag(e);
        GameObject.DisableColliders();
        // The offset from path to pointer is kept, so the path does not jump to the pointer when
        // grabbed.
        offsetPosition = PointedAt(e) - GameObject.LocalPosition;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsDoingTutorial)
            return;

        dragTargetPosition = PointedAt(e) - offsetPosition;
        canDrag = true;
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (IsDoingTutorial)
            return;

        base.OnEndDrag(e);
        offsetPosition = Vector3.Zero;
        GameObject.EnableColliders();
    }

    Vector3 PointedAt(PointerEvent e) => new(GameObject.Parent!.ToLocal(e.WorldPosition), GameObject.LocalPosition.Z);

    void FollowDrag()
    {
        if (!canDrag)
            return;

        // Covers a part of the remaining way, half of it at 0.02 s a frame, and goes on after the
        // pointer is released until the target is near.
        GameObject.LocalPosition = Maths.Lerp(GameObject.LocalPosition, dragTargetPosition, dragSmoothFactor * Time.Delta);
        canDrag = !GameObject.LocalPosition.IsNear(dragTargetPosition);
    }

    void OnTutorialStart() => IsDoingTutorial = true;

    void OnTutorialEnd() => IsDoingTutorial = false;

    void OnShipClick()
    {
        // An opaque ship brings the end of the path to the middle of the view, any other status
        // the centre of the whole path. In base mode a unit takes 0.05 + 0.25 s, so 10 units take
        // 3 s.
        var position = -(ship.CurrentStatus == ShipStatus.OPAQUE ? lastPointDraw : DrawCenter);
        PanThenAllowTouch(position, pathDelayTimePerUnit * Vector2.Distance(GameObject.LocalPosition.XY(), position));
    }

    /// <summary>Starts a pan and returns its duration: 0 if the path is there already.</summary>
    float MovePath(Vector2 position, float additionalMovingTime)
    {
        SetPanGoal(position);
        var distance = Vector3.Distance(GameObject.LocalPosition, currentPathPosition);
        // Callers take 0 to mean that there is nothing to wait for, so the additional time is
        // dropped too.
        if (distance == 0)
            return 0;

        var time = distance * pathMovementTimePerUnit + additionalMovingTime;
        pathMovementTweenId = Tween.MoveLocal(GameObject, currentPathPosition, time).Eased(Ease.InOutQuad).Id;
        return time;
    }

    void MovePathInstantly(Vector2 position)
    {
        SetPanGoal(position);
        GameObject.LocalPosition = currentPathPosition;
    }

    void SetPanGoal(Vector2 position)
    {
        // A pan that is cut off jumps to its goal, and the next one starts from there.
        if (Tween.IsRunning(pathMovementTweenId))
            GameObject.LocalPosition = currentPathPosition;
        Tween.Cancel(pathMovementTweenId);

        // The last of a drag's smoothing would pull the view away again.
        canDrag = false;
        currentPathPosition = new Vector3(position, GameObject.LocalPosition.Z);
    }

    void PanThenAllowTouch(Vector2 position, float additionalMovingTime = 0)
    {
        EnableCollider(false);
        var time = MovePath(position, additionalMovingTime);
        // Kept as the drawing routine, so that IsBusy sees the wait and StopDrawing can cancel it.
        if (time > 0)
            drawingRoutine = After(time, AllowTouch);
        else
            AllowTouch();
    }

    void AllowTouch()
    {
        SetCollider();
        EnableCollider(true);
    }

    void SetCollider()
    {
        // The moves end at the centres of boxes, so half a box more takes in the outer ones.
        var extent = PathGeometry.Extent(firstBlock.LocalPosition.XY(), moves).Grow(boxSide / 2);
        myCollider.Size = extent.Size;
        myCollider.Offset = DrawCenter = extent.Center;
    }

    void EnableCollider(bool enable)
    {
        myCollider.Enabled = enable;
        if (isAdvancedMode)
            ship.EnableCollider(enable);
    }
}
