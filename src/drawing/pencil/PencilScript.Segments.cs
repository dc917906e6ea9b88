namespace Vorn.FreeDrawing;

// The segments, as commands of the program and as the geometry of a stored drawing.
public sealed partial class PencilScript
{
    static GameControllerScript Controller => GameControllerScript.Instance;

    /// <summary>The first segment turns from heading 0, since the robot sets out facing up.</summary>
    IEnumerable<Command> LastLineCommands => DrawingProgram.CommandsFor(
        new Stroke(lines[^1].DiscreteAngle, lines[^1].Lenght),
        previousHeading: lines is [.., var before, _] ? before.DiscreteAngle : 0);

    /// <param name="startingPoint">Where the right hand holds the pencil at the start, whichever hand placed it.</param>
    public List<DrawPoint> GetDrawPoints(out Vector3 startingPoint)
    {
        startingPoint = lines.Count == 0 ? Vector3.Zero : StartingPositionFor(left: false);
        return lines.ConvertAll(line => new DrawPoint(line.StartPoint, line.LastPoint, line.DiscreteAngle, line.Lenght));
    }

    /// <summary>Shows a stored drawing, whose commands are in the program already.</summary>
    void LoadDraw(Vector3 startingPoint, List<DrawPoint> drawPoints)
    {
        mySpriteRenderer.Alpha = 1;
        startingPosition = AtOwnDepth(startingPoint);
        WasLeftWhenPlaced = IsLeft;
        foreach (var stored in drawPoints)
        {
            var line = InstantiateLine(stored.start);
            line.SetDestinationPoint(stored.end);
            (line.DiscreteAngle, line.Lenght) = (stored.angle, stored.lenght);
        }

        Position = lines[^1].LastPoint - drawingOffset;
        SetGrabbable(true);
    }

    DrawingLineScript InstantiateLine(Vector3 start)
    {
        var line = GameObject.GetParent().Add(drawingLinePrefab()).Get<DrawingLineScript>();
        line.SetStartingPoint(start);
        lines.Add(line);
        return line;
    }

    /// <summary>Commits the last segment.</summary>
    void AddCommand()
    {
        lines[^1].ShowOpen(false);
        foreach (var step in LastLineCommands)
            Controller.AddCommand(step.command, step.argument);
        PointAdded?.Invoke();
    }

    /// <summary>Withdraws the last segment's commands from the end of the program.</summary>
    void RemoveCommand()
    {
        for (var count = LastLineCommands.Count(); count > 0; count--)
            Controller.RemoveCommand();
    }
}
