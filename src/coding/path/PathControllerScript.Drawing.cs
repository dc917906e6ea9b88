/*
 * Turns commands into moves and puts them on screen, either at once in InstantDraw or step by step
 * in the DrawLines routine. Both rely on the caller to have removed what lay at or after the
 * index, and go on from lastPointDraw and currentAngle, which AddMove and the turns carry forward.
 * The oldest moves are handed to the trail before new live objects are made. StopDrawing bars
 * touch, and both ways of drawing allow it again when they are done.
 */
namespace Vorn.Coding;

// Of all the moves, the latest have a segment and a box that can be animated, and the rest are left to the trail.
public sealed partial class PathControllerScript
{
    const int MostLiveMoves = 12;
    const float blockAlpha = 0.53f;
    const float PauseAfterPan = 0.25f;
    const float PauseAfterTurn = 0.1f;

    /// <summary>
    /// The trail shows the first trail.Count moves, and boxes[i] and lines[i] belong to
    /// moves[trail.Count + i].
    /// </summary>
    readonly List<PathMove> moves = [];
    readonly List<PathBoxBaseScript> boxes = [];
    readonly List<CodingLineScript> lines = [];
    readonly PathTrail trail = new(blocksContainer.Get<Mural>());

    /// <summary>Seconds of rest after an animated move, per unit of its length.</summary>
    float pathDelayTimePerUnit = 0.25f;

    /// <summary>
    /// In degrees, and free to pass a full turn while drawing: five left turns of 90 give 450.
    /// </summary>
    float currentAngle;
    Vector2 lastPointDraw;

    /// <summary>The last command that is drawn completely, or -1.</summary>
    int lastDrawedIndex = -1;

    /// <summary>
    /// Also holds the wait for the end of a pan, so StopDrawing drops that as well.
    /// </summary>
    Routine? drawingRoutine;

    Vector2 Origin => linesContainer.LocalPosition.XY();

    /// <summary>Stops what is under way, as two drawings must never extend the path at once, and bars touch.</summary>
    void StopDrawing()
    {
        drawingRoutine?.Stop();
        EnableCollider(false);
    }

    void StartDrawing(IEnumerator<Wait> steps)
    {
        StopDrawing();
        drawingRoutine = StartRoutine(steps);
    }

    void InstantDraw(List<Command> commands, int index, bool moveShip, bool moveToEnd, bool waitShipAnim)
    {
        ship.ResetStatus();
        // The ship is set to its final heading below, so no pause for a jump in heading is owed
        // any more.
        resetAngleRoutine?.Stop();
        currentResetAngleTime = 0;

        for (var i = index; i < commands.Count; i++)
        {
            if (PathGeometry.DistanceOf(commands[i]) is { } distance)
                AddMove(i, distance);
            currentAngle += PathGeometry.TurnOf(commands[i]) ?? 0;
        }
        lastDrawedIndex = commands.Count - 1;

        LeaveOldMovesToTrail();
        // Makes objects for the moves that have none. With 5 live moves and 10 new ones, 3 go to
        // the trail, 2 live ones stay, and this resumes at moves[5].
        while (trail.Count + lines.Count < moves.Count)
        {
            var move = moves[trail.Count + lines.Count];
            var (box, line) = InstantiateLine(move);
            box.InstantBoxAppear(move.End.X, move.End.Y, BoxAlphaOf(move), isAdvancedMode);
            line.InstantDrawLine(move.Start, line.LastPoint);
        }

        ship.InstantRotate(currentAngle);
        if (moveShip)
            ship.InstantMove(lastPointDraw.X, lastPointDraw.Y, waitShipAnim);
        if (moveToEnd)
            MovePathInstantly(-lastPointDraw);
        AllowTouch();
    }

    IEnumerator<Wait> DrawLines(List<Command> commands, int index, float startDelay)
    {
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);

        lastDrawedIndex = index - 1;
        ship.ResetStatus();
        if (MovePath(-lastPointDraw, 0) is > 0 and var panTime)
            yield return Wait.Seconds(panTime + PauseAfterPan);

        // The timer has been running during the pan, so only its remainder is waited for: a pan of
        // 2 units in base mode takes 0.1 s plus the pause of 0.25 s, which uses up the 0.2 s.
        resetAngleRoutine?.Stop();
        if (currentResetAngleTime > 0)
            yield return Wait.Seconds(currentResetAngleTime);
        currentResetAngleTime = 0;

        ship.StartShip(isAdvancedMode);
        for (var i = index; i < commands.Count; i++)
        {
            if (PathGeometry.DistanceOf(commands[i]) is { } distance)
            {
                var move = AddMove(i, distance);
                LeaveOldMovesToTrail();
                var (box, line) = InstantiateLine(move);
                box.BoxAppear(move.End.X, move.End.Y, BoxAlphaOf(move), isAdvancedMode);
                yield return Wait.Seconds(box.FadingTime);
                yield return Wait.Seconds(Fly(move, line));
            }
            else if (PathGeometry.TurnOf(commands[i]) is { } turn)
            {
                currentAngle += turn;
                yield return Wait.Seconds(ship.Rotate(turn, removePeriod: false) + PauseAfterTurn);
            }
            // Set after the waits, so a command that is cut short does not count as drawn, though
            // its move is already in the list.
            lastDrawedIndex = i;
        }

        AllowTouch();
        ship.StopShip(isAdvancedMode);
    }

    /// <summary>Sets the segment, the ship and the view going, and returns the seconds until the next step.</summary>
    float Fly(PathMove move, CodingLineScript line)
    {
        var flightTime = line.DrawLine(move.Start, line.LastPoint, move.Length);
        ship.Move(move.End.X, move.End.Y, flightTime, isAdvancedMode);

        var stepTime = flightTime + pathDelayTimePerUnit * MathF.Abs(move.Length);
        // The pan lasts the step plus its own travelling time, so for a move of 2 units in base
        // mode it ends 0.1 s after the step.
        MovePath(-move.End, stepTime);
        return stepTime;
    }

    /// <summary>
    /// Starts the move where the last one ended and makes its end the next start; 15 cm in base
    /// mode gives 2 units.
    /// </summary>
    PathMove AddMove(int commandIndex, int centimetres)
    {
        var move = new PathMove(commandIndex, lastPointDraw, centimetres * cmConversion, currentAngle);
        moves.Add(move);
        lastPointDraw = move.End;
        return move;
    }

    (PathBoxBaseScript Box, CodingLineScript Line) InstantiateLine(PathMove move)
    {
        var box = blocksContainer.Add(PathParts.Box().Scaled(isAdvancedMode ? AdvancedBoxScale : 1)).Get<PathBoxBaseScript>();
        var line = linesContainer.Add(PathParts.Segment()).Get<CodingLineScript>();
        box.CommandIndex = line.CommandIndex = move.CommandIndex;
        line.ComputeDestinationPoint(move.Start, move.Length, move.Heading);
        boxes.Add(box);
        lines.Add(line);
        return (box, line);
    }

    void LeaveOldMovesToTrail()
    {
        while (moves.Count - trail.Count > MostLiveMoves)
        {
            // The first move that is not on the trail is the oldest live one, so its objects, if
            // it has them, stand at index 0.
            var move = moves[trail.Count];
            trail.Add(move, BoxAlphaOf(move), isAdvancedMode);
            if (lines.Count > 0)
                DestroyBoxAndLine(0, destroyInstantly: true);
        }
    }

    /// <summary>A move that ends on the start shows no second box there.</summary>
    float BoxAlphaOf(PathMove move) => move.End == firstBlock.LocalPosition.XY() ? 0 : blockAlpha;
}
