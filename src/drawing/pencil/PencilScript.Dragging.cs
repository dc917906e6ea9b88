namespace Vorn.FreeDrawing;

// A quick drag re-shapes the last segment. A hold before the drag, or a pause during it, makes a corner.
public sealed partial class PencilScript : IPressHandler, IDragHandler
{
    const float offsetRadius = Board.Step;
    const float offsetAngle = 1;

    /// <summary>The seconds of pressing after which a drag begins a new segment.</summary>
    const float modificationTimeOffset = 0.3f;

    /// <summary>The seconds of stillness in a drag that make a corner.</summary>
    const float dragPausingOffset = 0.3f;

    Vector3 targetPos;
    bool isDragging;
    bool isBlocked;
    double pointerDownStamp;
    float pointerHoldTime;
    Routine? vibrationTimer;

    /// <summary>Whether a drag stops at the bounds. A placement always does.</summary>
    public bool CheckBounds { get; init; } = true;

    public bool IsDragging() => isDragging;

    /// <summary>Ends a drag where the pencil is, and refuses further ones.</summary>
    public void Block()
    {
        EndDragAt(Position);
        isBlocked = true;
    }

    public void UnBlock() => isBlocked = false;

    public void OnPointerDown(PointerEvent e)
    {
        pointerDownStamp = Time.Now;
        if (lines is [.., { Lenght: > 0 }])
            vibrationTimer = After(modificationTimeOffset, OnHeld);
        cursorAnim.Hold();
        PencilDown?.Invoke();
    }

    public void OnPointerUp(PointerEvent e)
    {
        vibrationTimer?.Stop();
        pointerHoldTime = 0;
        cursorAnim.Loop();
        PencilUp?.Invoke();
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (isBlocked)
            return;

        isDragging = true;
        ForgetRedo();
        vibrationTimer?.Stop();
        if (lines.Count == 0)
        {
            OpenLine(Position + drawingOffset);
        }
        else
        {
            RemoveCommand();
            lines[^1].ShowOpen(true);
            if (!PreventHoldDuringTutorial && Time.Now - pointerDownStamp > modificationTimeOffset)
                MakeCorner();
        }

        TellTutorial(PencilBeginDragInTutorial);
    }

    public void OnDrag(PointerEvent e) => targetPos = Under(e);

    public void OnEndDrag(PointerEvent e) => EndDragAt(Under(e));

    Vector3 Under(PointerEvent e)
    {
        var finger = new Vector3(e.WorldPosition, Position.Z);
        return CheckBounds ? checkBounds(finger) : finger;
    }

    void OnHeld()
    {
        if (!PreventHoldDuringTutorial)
            Device.Vibrate();
    }

    void EndDragAt(Vector3 position)
    {
        if (!isDragging)
            return;
        isDragging = false;
        Draw(position, stopLine: true);
        ShowMeasures(default);
    }

    void FollowFinger()
    {
        if (!Position.IsNear(targetPos))
        {
            Position = targetPos;
            pointerHoldTime = 0;
            Draw(targetPos, stopLine: false);
            return;
        }

        pointerHoldTime += Time.Delta;
        if (pointerHoldTime <= dragPausingOffset || lines[^1].Lenght == 0)
            return;

        pointerHoldTime = 0;
        if (PreventHoldDuringTutorial)
            return;

        Device.Vibrate();
        MakeCorner();

        // A segment that stopped growing ends short of the tip, and the rest of the way must not appear only on release.
        if (lines[^2].Lenght == SequenceManager.MOVEMENT_LIMIT)
            Draw(targetPos, stopLine: false);
        TellTutorial(VibrationFiredInTutorial);
    }

    void MakeCorner()
    {
        AddCommand();
        OpenLine(lines[^1].LastPoint);
    }

    void OpenLine(Vector3 start) => InstantiateLine(start).ShowOpen(true);

    /// <summary>Snaps the open segment to a position of the pencil.</summary>
    /// <param name="stopLine">The drag is over: the segment is committed, or dropped if it has no length.</param>
    void Draw(Vector3 newPosition, bool stopLine)
    {
        var line = lines[^1];
        var stroke = Stroke.Snap((newPosition + drawingOffset - line.StartPoint).XY(), offsetRadius, offsetAngle);
        ShowMeasures(stroke);

        // Snapping may overshoot the bounds by half a step. Clamping that would show another line than the robot draws.
        line.SetDestinationPoint(line.StartPoint + stroke.Way(offsetRadius));
        (line.DiscreteAngle, line.Lenght) = stroke;

        if (stopLine)
            StopLine(line);
        else if (stroke.Steps > 0)
            TellTutorial(LineDraggedInTutorial);
    }

    void StopLine(DrawingLineScript line)
    {
        Position = line.LastPoint - drawingOffset;
        if (line.Lenght == 0)
        {
            lines.Pop().GameObject.Destroy();
        }
        else
        {
            AddCommand();
            TellTutorial(LineDrawedInTutorial);
        }

        PencilPlaced?.Invoke(Position);
    }
}
