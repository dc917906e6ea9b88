namespace Vorn.Engine;

/// <summary>A change over time, or a delayed call. It first acts at the next tween step, and dies with its target.</summary>
public sealed partial class Tween
{
    readonly float duration;
    readonly Action<float>? apply;
    Action? begin;
    Action? completed;
    Ease ease = Ease.Linear;
    float elapsed;
    int turnsLeft = 1;

    Tween(GameObject? target, float duration, Action<float>? apply, Action? begin = null)
    {
        Target = target;
        this.duration = duration;
        this.apply = apply;
        this.begin = begin;
        Id = Game.Current.Tweens.Add(this);
    }

    /// <summary>Never reused within a run. 0 and -1 stand for no tween.</summary>
    public int Id { get; }

    internal GameObject? Target { get; }
    internal bool IsOver => turnsLeft <= 0 || Target is { IsDestroyed: true };

    public static bool IsRunning(int id) => Game.Current.Tweens.Find(id) is { IsOver: false };

    /// <summary>Ends a tween where it is, without completing it. An id that no longer runs is ignored.</summary>
    public static void Cancel(int id) => Game.Current.Tweens.Find(id)?.Cancel();

    public static void Cancel(GameObject target) => Game.Current.Tweens.Cancel(target);

    public static void CancelAll() => Game.Current.Tweens.CancelAll();

    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    /// <summary>Waits before it begins.</summary>
    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs this many times in all, completing each time.</summary>
    public Tween Repeated(int times)
    {
        turnsLeft = times;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Cancel() => turnsLeft = 0;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
            return;

        begin?.Invoke();
        begin = null;

        var isDone = elapsed >= duration - Time.Tolerance;
        apply?.Invoke(isDone ? 1 : ease.At(elapsed / duration));
        if (!isDone || IsOver)
            return;

        elapsed = 0;
        turnsLeft--;
        completed?.Invoke();
    }
}
