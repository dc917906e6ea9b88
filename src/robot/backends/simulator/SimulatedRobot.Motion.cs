using Vorn;
using static Bluetooth.BluetoothCommandScript;

namespace Bluetooth.Simulator;

public sealed partial class SimulatedRobot
{
    const float CentimetresPerSecond = 15;
    const float DegreesPerSecond = 180;
    const float ReactionSeconds = 0.3f;
    const float BuiltInDrawingSeconds = 12;

    readonly List<Vector2> trace = [Vector2.Zero];
    readonly Queue<Step> steps = new();
    Step? current;
    PenPose actionStart;
    float progress;

    public PenPose Pose { get; private set; }

    /// <summary>The corners of the pen's line in centimetres: the origin, then where each move ended or has got to.</summary>
    public IReadOnlyList<Vector2> Trace => trace;

    bool IsBusy => current is not null || steps.Count > 0;

    /// <summary>Reports each action of a frame as it begins, and once more when the last is done.</summary>
    void Perform(List<BluetoothCommand> actions)
    {
        if (current is { Amount: float.PositiveInfinity })
            current = null;
        foreach (var action in actions)
            steps.Enqueue(new Step(action.CommandString, AmountOf(action), IsReported: true));
        steps.Enqueue(new Step(ENDSEQUENCE, 0, IsReported: true));
    }

    /// <summary>Outside a frame a move takes over at once, and without an argument it lasts until it is stopped.</summary>
    void Steer(BluetoothCommand move)
    {
        Halt();
        Begin(new Step(move.CommandString, move.ArgumentValue > 0 ? move.ArgumentValue : float.PositiveInfinity, false));
    }

    void Halt()
    {
        steps.Clear();
        current = null;
    }

    void Work(float seconds)
    {
        phraseSecondsLeft = Math.Max(0, phraseSecondsLeft - seconds);
        while (IsBusy)
        {
            var step = current ?? Begin(steps.Dequeue());
            var secondsNeeded = (step.Amount - progress) / step.Speed;
            if (secondsNeeded > seconds)
            {
                Reach(step, progress + seconds * step.Speed);
                return;
            }
            Reach(step, step.Amount);
            seconds -= secondsNeeded;
            current = null;
        }
    }

    Step Begin(Step step)
    {
        (current, actionStart, progress) = (step, Pose, 0);
        if (step.Draws)
            trace.Add(Pose.Position);
        if (step.IsReported)
            Notify(EXECUTED);
        return step;
    }

    void Reach(Step step, float amount)
    {
        progress = amount;
        Pose = step.Code switch
        {
            FORWARD => actionStart.Moved(amount),
            BACKWARD => actionStart.Moved(-amount),
            LEFT => actionStart.Turned(amount),
            RIGHT => actionStart.Turned(-amount),
            _ => Pose,
        };
        if (step.Draws)
            trace[^1] = Pose.Position;
    }

    static float AmountOf(BluetoothCommand action) => action.CommandString switch
    {
        FORWARD or BACKWARD or LEFT or RIGHT => action.ArgumentValue,
        DRAW => BuiltInDrawingSeconds,
        _ => ReactionSeconds,
    };

    /// <param name="Amount">Centimetres for a move, degrees for a turn, seconds for anything else.</param>
    /// <summary>A command that the robot has been given to carry out.</summary>
    readonly record struct Step(string Code, float Amount, bool IsReported)
    {
        public bool Draws => Code is FORWARD or BACKWARD;

        public float Speed => Draws ? CentimetresPerSecond : Code is LEFT or RIGHT ? DegreesPerSecond : 1;
    }
}
