namespace Vorn.Engine;

/// <summary>What a routine yields: the reason it pauses. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly double deadline;
    readonly Routine? routine;

    Wait(double deadline = 0, Routine? routine = null)
    {
        this.deadline = deadline;
        this.routine = routine;
    }

    public static Wait Frame => default;

    internal bool IsOver => Time.Now >= deadline && routine is not { IsRunning: true };

    public static Wait Seconds(float seconds) => new(deadline: Time.Now + seconds - Time.Tolerance);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(routine: routine);
}
