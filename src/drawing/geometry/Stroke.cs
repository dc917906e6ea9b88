namespace Vorn.FreeDrawing;

/// <summary>A pull of the pencil, snapped to what the robot can do: whole degrees and whole steps.</summary>
/// <param name="Heading">Degrees counter-clockwise from up, from -180 to 179.</param>
public readonly record struct Stroke(int Heading, int Steps)
{
    const int QuarterTurn = 90;
    const int HalfTurn = 180;
    const int FullTurn = 360;

    /// <summary>Whether snapping can give this stroke, and it leaves a mark.</summary>
    public bool IsDrawable => Heading is >= -HalfTurn and < HalfTurn && Steps is > 0 and <= SequenceManager.MOVEMENT_LIMIT;

    /// <summary>Halves round to the even neighbour. A stroke stops growing at the robot's longest move.</summary>
    public static Stroke Snap(Vector2 pull, float stepLength, float stepAngle)
    {
        var heading = (int)MathF.Round(MathF.Round(Maths.AngleOf(pull) / stepAngle) * stepAngle) - QuarterTurn;
        var steps = (int)MathF.Min(MathF.Round(pull.Length() / stepLength), SequenceManager.MOVEMENT_LIMIT);
        return new Stroke(heading < -HalfTurn ? heading + FullTurn : heading, steps);
    }

    /// <summary>From the stroke's start to its end.</summary>
    public Vector3 Way(float stepLength) => new(Maths.Direction(Heading + QuarterTurn) * Steps * stepLength, 0);
}
