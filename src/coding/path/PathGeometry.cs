namespace Vorn.Coding;

/// <summary>How the commands of a program become the path on screen.</summary>
public static class PathGeometry
{
    const float FullTurn = 360;

    /// <summary>How far a command moves, in centimetres: negative backward, and null if it is no move.</summary>
    public static int? DistanceOf(Command step) => step.command switch
    {
        SequenceManager.FORWARD => step.argument,
        SequenceManager.BACKWARD => -step.argument,
        _ => null,
    };

    /// <summary>How far a command turns, in degrees: negative to the right, and null if it is no turn.</summary>
    public static int? TurnOf(Command step) => step.command switch
    {
        SequenceManager.LEFT => step.argument,
        SequenceManager.RIGHT => -step.argument,
        _ => null,
    };

    public static Vector2 Destination(Vector2 start, float length, float heading) =>
        new PenPose(start, WithoutFullTurns(heading)).Moved(length).Position;

    public static float HeadingAfter(IEnumerable<Command> steps) => WithoutFullTurns(steps.Sum(step => TurnOf(step) ?? 0));

    /// <summary>Keeps the sign: -450 gives -90.</summary>
    public static float WithoutFullTurns(float angle) => angle % FullTurn;

    /// <summary>Where drawing goes on after an edit. One that lags behind repeats its last finished command.</summary>
    public static int ResumeIndex(int editedIndex, int lastDrawnIndex) =>
        lastDrawnIndex < editedIndex - 1 ? Math.Max(lastDrawnIndex, 0) : editedIndex;

    /// <summary>The box around the start and the end of every move.</summary>
    public static Box Extent(Vector2 start, IEnumerable<PathMove> moves) =>
        Box.Enclosing([start, .. moves.Select(move => move.End)]);
}
