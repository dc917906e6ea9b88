/*
 * Keeps undone segments on a stack so that they can be drawn again in order. An undo withdraws the
 * last segment's commands, shelves the segment in redoPoints and sends the pencil back to its
 * start; a redo pops it and commits it again. Clearing shelves the whole drawing, so redo can
 * rebuild it after placing the pencil. ForgetRedo empties the stack when a drag or a tap starts
 * something new.
 */
namespace Vorn.FreeDrawing;

// Undo, redo and clear. Placing the pencil is the first thing that can be undone, and the first to be redone.
public sealed partial class PencilScript
{
    const float HistoryTime = 0.2f;

    readonly Stack<RedoPoint> redoPoints = new();

    public void ClearWithConfirmation()
    {
        if (lines.Count > 0)
        {
            ConfirmDeleteOpen?.Invoke();
            PopupPanelScript.Instance.Ask(TextKeys.REMOVE_DRAW_WARNING, Confirm, no: () => ConfirmDeleteClosed?.Invoke());
        }
        else if (IsPlaced)
        {
            OnClearAll();
        }

        void Confirm()
        {
            OnClearAll();
            ConfirmDeleteConfirmed?.Invoke();
        }
    }

    void OnUndo()
    {
        if (lines.Count == 0)
        {
            UndoCleared?.Invoke();
            PencilPlaced?.Invoke(Vector3.Zero);
            OnClearAll();
            return;
        }

        // Must come before the segment is shelved, as its commands are worked out from the last
        // entries of lines.
        RemoveCommand();
        var line = ShelveLastLine();
        line.FadeOutAndDestroy(HistoryTime);
        MovePencil(line.StartPoint - drawingOffset, HistoryTime);
        Undo?.Invoke(HistoryTime);
        PencilPlaced?.Invoke(moveGoal);
        drawingStar.SetUndo();
    }

    void OnRedo()
    {
        // Undoing the only segment leaves the pencil moving for 0.2 seconds, and RedoLine would
        // start from a halfway Position.
        FinishMove();
        var restingPlace = IsPlaced ? RedoLine() : RedoPlacement();
        Redo?.Invoke(HistoryTime);
        PencilPlaced?.Invoke(restingPlace);
        drawingStar.SetRedo();
    }

    Vector3 RedoPlacement()
    {
        // Allows for a change of hand. Placed by the right hand at x 0, the tip is at -0.7; for
        // the left hand the position becomes 0 - 0.7 - 0.7 = -1.4, and the tip is at -0.7 again.
        PlacePencil(StartingPositionFor(IsLeft), clearRedo: false);
        ReportEmptyRedo();
        PointAdded?.Invoke();
        return Position;
    }

    Vector3 RedoLine()
    {
        var (point, angle, lenght) = redoPoints.Pop();
        if (lines.Count == 0)
            AlphaObject(1, QuickFadeTime);

        var line = InstantiateLine(lines is [.., var before] ? before.LastPoint : Position + drawingOffset);
        (line.DiscreteAngle, line.Lenght) = (angle, lenght);
        line.MoveToDestination(point, HistoryTime);
        MovePencil(point - drawingOffset, HistoryTime);
        ReportEmptyRedo();
        AddCommand();
        return moveGoal;
    }

    void OnClearAll()
    {
        FinishMove();
        AlphaObject(0, QuickFadeTime);
        // Last segment first: A, B, C are pushed as C, B, A, so A is the first to be redone.
        while (lines.Count > 0)
            ShelveLastLine().GameObject.Destroy();
        Controller.ClearSequence();
        // Also stops the timer of an unfinished move, which would make the hidden pencil grabbable
        // again.
        SetGrabbable(false);
        IsPlaced = false;
        ClearAll?.Invoke();
    }

    /// <summary>Takes the last segment out of the drawing and keeps what a redo needs of it.</summary>
    DrawingLineScript ShelveLastLine()
    {
        var line = lines.Pop();
        redoPoints.Push(new RedoPoint(line.LastPoint, line.DiscreteAngle, line.Lenght));
        return line;
    }

    void ReportEmptyRedo()
    {
        if (redoPoints.Count == 0)
            RedoCleared?.Invoke();
    }

    void ForgetRedo()
    {
        redoPoints.Clear();
        RedoCleared?.Invoke();
    }

    /// <param name="point">The end of the segment.</param>
    /// <summary>What it takes to draw an undone segment again.</summary>
    readonly record struct RedoPoint(Vector3 point, int angle, int lenght);
}
