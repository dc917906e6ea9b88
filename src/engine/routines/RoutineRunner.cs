namespace Vorn.Engine;

/// <summary>Resumes the routines whose wait is over, in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step(isFirst: true);
    }

    public void Advance()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Step(isFirst: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
