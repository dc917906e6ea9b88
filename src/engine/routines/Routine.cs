namespace Vorn.Engine;

/// <summary>A method that runs across frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    int pausedInFrame;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine. Called from inside, it lets the present step run on to its wait.</summary>
    public void Stop() => IsRunning = false;

    internal void Step(bool isFirst)
    {
        try
        {
            if (!isFirst && (!IsRunning || pausedInFrame == Time.Frame || !steps.Current.IsOver))
                return;

            pausedInFrame = Time.Frame;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }
}
