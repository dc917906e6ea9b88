using Vorn.SequenceManagement;
using static Vorn.SequenceManager;

namespace Vorn.FreeDrawing;

/// <summary>The rules by which segments become commands.</summary>
public static class DrawingProgram
{
    const int HalfTurn = 180;

    /// <summary>In world units. Well above any rounding in a file, and well below what an eye would notice.</summary>
    const float Tolerance = 0.02f;

    /// <summary>The turn onto a stroke's heading, unless the robot faces that way already, and then the move along it.</summary>
    public static IEnumerable<Command> CommandsFor(Stroke stroke, int previousHeading)
    {
        var turn = stroke.Heading - previousHeading;
        if (turn != 0)
            yield return new Command(turn > 0 ? LEFT : RIGHT, Math.Abs(turn));
        yield return new Command(FORWARD, stroke.Steps);
    }

    /// <summary>A turn too small for the robot, or over half a circle, is stored as the turn the other way round.</summary>
    public static Command AsStored(Command step) =>
        step is { command: LEFT or RIGHT, argument: < ANGLE_LOWER_LIMIT or > HalfTurn }
            ? new Command(step.command == LEFT ? RIGHT : LEFT, ANGLE_UPPER_LIMIT - step.argument)
            : step;

    /// <summary>Whether stored segments form one line on the board, and the program draws just that line.</summary>
    /// <remarks>The same picture by other commands will not do: an undo takes a segment's own off the program's end.</remarks>
    public static bool Agrees(IReadOnlyList<Command> program, DrawUtils.Draw drawing)
    {
        List<Command> expected = [];
        var (tip, heading) = (drawing.startingPoint + Pencil.RightHandOffset, 0);

        // A redo places the pencil anew, and can do so only within its reach.
        if (!Board.Reach.Grow(Tolerance).Contains(tip.XY()))
            return false;

        foreach (var segment in drawing.draw)
        {
            var stroke = new Stroke(segment.angle, segment.lenght);
            var isJoined = Meet(tip, segment.start) && Meet(segment.start + stroke.Way(Board.Step), segment.end);
            if (!stroke.IsDrawable || !isJoined || !Board.Surface.Contains(segment.end.XY()))
                return false;

            expected.AddRange(CommandsFor(stroke, heading).Select(AsStored));
            (tip, heading) = (segment.end, segment.angle);
        }

        return expected.Count > 0 && expected.Select(Parts).SequenceEqual(program.Select(Parts));
    }

    static bool Meet(Vector3 a, Vector3 b) => Vector2.Distance(a.XY(), b.XY()) < Tolerance;

    static (string, int) Parts(Command step) => (step.command, step.argument);
}
