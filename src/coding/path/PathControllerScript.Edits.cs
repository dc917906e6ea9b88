/*
 * Answers edits of the program by removing the path from the edited command on and drawing it
 * again. Adding, removing and moving commands fly the ship through the rest, while changing or
 * selecting one redraws at once. Hiding the path clears it, and showing it again draws the current
 * program from the start.
 */
namespace Vorn.Coding;

// Every index here is one in the expanded list. While the path is invisible no edit is drawn.
public sealed partial class PathControllerScript
{
    bool isInvisibleModeOn;

    void OnCommandAdded(int index, List<Command> commands, bool isProcedure)
    {
        // In advanced mode a new move or turn is selected at once, and that draws it.
        if (!isAdvancedMode || isProcedure)
            FlyAgainFrom(index, commands);
    }

    void OnCommandRemoved(int index, List<Command> commands) => FlyAgainFrom(index, commands);

    void OnCommmandMoved(int beforeMoving, int afterMoving, List<Command> commands)
    {
        // The commands between the two places shift as well, so a move from 5 to 2 is drawn again
        // from 2.
        if (beforeMoving != afterMoving)
            FlyAgainFrom(Math.Min(beforeMoving, afterMoving), commands);
    }

    void OnCommandModified(int index, List<Command> commands, ICodingBlock selected)
    {
        if (!isInvisibleModeOn)
            RedrawFrom(index, commands, moveToEnd: false);
    }

    void OnCommandSelected(int index, List<Command> commands)
    {
        if (isInvisibleModeOn)
            return;

        RedrawFrom(index, commands, moveToEnd: false);
        // Shows where the ship stands after the selected command: for a turn at 2 after a move at
        // 0, the end of that move. With no move so far, FindLast gives a default whose End is
        // zero.
        MovePathInstantly(-moves.FindLast(move => move.CommandIndex <= index).End);
    }

    void OnBlockDeselected()
    {
        if (isInvisibleModeOn)
            return;

        ship.InstantMove(lastPointDraw.X, lastPointDraw.Y, waitShip: true);
        ship.InstantRotate(currentAngle);
        PanThenAllowTouch(-lastPointDraw);
    }

    void OnStartDestroyingSequence()
    {
        if (!isInvisibleModeOn)
            StartDrawing(RetractAll());
    }

    void OnInvisibleModeChanged(bool isInvisible)
    {
        isInvisibleModeOn = isInvisible;
        if (isInvisible)
        {
            // This also bars touch, and nothing on this branch allows it again.
            RemoveAllAtOnce();
            MovePathInstantly(Vector2.Zero);
            FadeFirstBoxAndShip(fadeOut: true);
            return;
        }

        var appearTime = FadeFirstBoxAndShip(fadeOut: false);
        if (SequenceManager.GetExpandedCommandList() is { Count: > 0 } commands)
            StartDrawing(DrawLines(commands, 0, appearTime));
        else
            AllowTouch();
    }

    void FlyAgainFrom(int index, List<Command> commands)
    {
        // The removal runs first, as an argument, while the body of DrawLines waits for the
        // routine's first step.
        if (!isInvisibleModeOn)
            StartDrawing(DrawLines(commands, RemoveFrom(index, commands, instantly: false), startDelay: 0));
    }

    void RedrawFrom(int index, List<Command> commands, bool moveToEnd) =>
        InstantDraw(commands, RemoveFrom(index, commands, instantly: true), moveShip: true, moveToEnd, waitShipAnim: true);

    IEnumerator<Wait> RetractAll()
    {
        yield return Wait.Frame;
        // This stops the very routine that it runs in. The current step still runs to its end, but
        // no further yield may follow.
        RemoveFrom(0, null, instantly: false);
        ship.WaitShip(isAdvancedMode);
        lastDrawedIndex = -1;
        PanThenAllowTouch(Vector2.Zero);
    }
}
