namespace Vorn;

/// <summary>Where the pen stands, in centimetres with y up, and its heading in degrees counter-clockwise from up.</summary>
public readonly record struct PenPose(Vector2 Position, float Heading)
{
    const float FullTurn = 360;
    const float HalfTurn = 180;

    public Vector2 Direction => new(-float.SinPi(Heading / HalfTurn), float.CosPi(Heading / HalfTurn));

    /// <summary>The pose after a move or a turn. A call has to be expanded first.</summary>
    public PenPose After(Command step) => step.command switch
    {
        SequenceManager.FORWARD => Moved(step.argument),
        SequenceManager.BACKWARD => Moved(-step.argument),
        SequenceManager.LEFT => Turned(step.argument),
        SequenceManager.RIGHT => Turned(-step.argument),
        _ => throw new ArgumentException($"'{step}' is neither a move nor a turn.", nameof(step)),
    };

    public PenPose Moved(float centimetres) => this with { Position = Position + Direction * centimetres };

    /// <summary>Turns left, or right for a negative angle. The heading comes out in [0, 360).</summary>
    public PenPose Turned(float degrees) => this with { Heading = ((Heading + degrees) % FullTurn + FullTurn) % FullTurn };
}
