/*
 * Gives engine tests a component whose callbacks leave an ordered record, and lets a test run its
 * own code inside wake and update.
 */
namespace Vorn.Tests.Engine;

/// <summary>Writes each step of its life into a shared log, as "Name.step".</summary>
sealed class Probe(List<string> log) : Component
{
    public Action<Probe>? Waking { get; init; }
    public Action? Updating { get; init; }

    protected override void OnWake()
    {
        // Noted before Waking runs, so whatever that callback sets off is listed after this entry.
        Note("wake");
        Waking?.Invoke(this);
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string step) => log.Add($"{Name}.{step}");
}
