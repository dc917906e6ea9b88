namespace Vorn.TangramLevels;

/// <summary>The surface behind the planets. Dragging it moves the camera, which follows softly and then glides on.</summary>
public sealed class CameraColliderScript(GameObject cameraTransform, float smoothFactor = 10) : AbstractDraggableScript
{
    const float MoveStopDelay = 0.2f;

    DragCameraScript.Bounds xBounds;
    DragCameraScript.Bounds yBounds;
    Vector3 targetPosition;
    float speed;
    float accel;
    float sign;
    bool isSwiping;
    bool movedFired;
    Routine? moveStopCoroutine;

    /// <summary>Raised at the first movement of each drag.</summary>
    public static event Action? Moved;

    /// <summary>Raised shortly after a drag ends, even while the map still glides, unless another drag comes first.</summary>
    public static event Action? MoveStop;

    public static CameraColliderScript? Instance { get; private set; }

    public override void OnBeginDrag(PointerEvent e)
    {
        base.OnBeginDrag(e);
        isSwiping = false;
        targetPosition = cameraTransform.Position;
    }

    public override void OnDrag(PointerEvent e)
    {
        targetPosition = TargetAfter(e.Delta);
        moveStopCoroutine?.Stop();
        if (movedFired)
            return;
        movedFired = true;
        Moved?.Invoke();
    }

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        moveStopCoroutine = After(MoveStopDelay, static () => MoveStop?.Invoke());
        movedFired = false;
        isSwiping = true;

        // Slowing down by the whole speed each second makes every glide last one second.
        accel = speed = Time.Delta > 0 ? (TargetAfter(e.Delta).X - targetPosition.X) / Time.Delta : 0;
        sign = speed < 0 ? -1 : 1;
    }

    /// <summary>Fixes the map for the rest of the visit.</summary>
    public void OnTutorialStart() => Get<Collider>().Enabled = false;

    protected override void OnWake()
    {
        if (Instance.IsAlive())
            Singletons.Dismiss(this);
        else
            Instance = this;
    }

    protected override void OnEnable() => TutorialIntroPopupScript.StartTutorial += OnTutorialStart;

    protected override void OnStart()
    {
        base.OnStart();
        (xBounds, yBounds) = (DragCameraScript.Instance.XBounds, DragCameraScript.Instance.YBounds);
        if (MapProgress.IsTutorialMode)
            OnTutorialStart();
    }

    protected override void OnUpdate()
    {
        if (!isSwiping && !IsDragging)
            return;

        var position = cameraTransform.Position;
        if (isSwiping)
        {
            targetPosition = position with { X = position.X + speed * Time.Delta };
            speed -= accel * Time.Delta;
            isSwiping = speed * sign >= 0;
        }

        if (targetPosition.IsNear(position))
            return;
        targetPosition = new Vector3(xBounds.Clamp(targetPosition.X), yBounds.Clamp(targetPosition.Y), targetPosition.Z);
        cameraTransform.Position = Maths.Lerp(position, targetPosition, smoothFactor * Time.Delta);
    }

    protected override void OnDisable() => TutorialIntroPopupScript.StartTutorial -= OnTutorialStart;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    Vector3 TargetAfter(Vector2 pointerMovement)
    {
        var camera = Camera.Main;
        var screenPoint = camera.WorldToScreen(targetPosition.XY()) - pointerMovement;
        return new Vector3(camera.ScreenToWorld(screenPoint), cameraTransform.Position.Z);
    }
}
