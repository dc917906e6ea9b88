namespace Vorn.Engine;

/// <summary>A piece of behaviour or appearance on an object. The engine calls its steps; it overrides those it needs.</summary>
public abstract class Component : Entity
{
    GameObject? owner;
    List<Routine>? routines;
    bool isAwake;
    bool hasStarted;

    public GameObject GameObject => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>The name of the component's object.</summary>
    public sealed override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    /// <summary>This component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    /// <summary>True between the enable step and the disable step: the component is enabled and its object active.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsScheduled { get; set; }
    internal bool IsDue => IsRunning && hasStarted;

    public T Get<T>() where T : class => GameObject.Get<T>();

    public T? TryGet<T>() where T : class => GameObject.TryGet<T>();

    /// <summary>Runs a routine up to its first wait. It lasts only for as long as the object is active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!GameObject.IsActive || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static r => !r.IsRunning);
        routines.Add(routine);
        Game.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Stops the routine in a slot, if there is one, and starts another in its place.</summary>
    public void Restart(ref Routine? slot, IEnumerator<Wait> steps)
    {
        slot?.Stop();
        var previous = slot;
        var started = StartRoutine(steps);

        // The new routine's first step may itself have restarted the slot, and the later request is the one that counts.
        if (slot == previous)
            slot = started;
        else
            started.Stop();
    }

    /// <summary>Runs an action after a wait. Unlike a delayed tween, it outlives a scene change if its object does.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(WaitAndAct());

        IEnumerator<Wait> WaitAndAct()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Once, when the object first becomes active. References given by the builder are already set.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything that came with this component is awake.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates, tweens and routines.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal static void Refresh(List<Component> changed)
    {
        changed.ForEach(static component => component.Wake());
        changed.ForEach(static component => component.RefreshEnabled());
    }

    internal void AttachTo(GameObject gameObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on <{Name}>.");
        owner = gameObject;
    }

    internal void Wake()
    {
        if (isAwake || !GameObject.CanWake)
            return;

        isAwake = true;
        Log.Guard(this, static component => component.OnWake());
    }

    internal void RefreshEnabled()
    {
        if (!isAwake)
            return;

        if (!GameObject.IsActive)
            StopRoutines();

        if (!Enabled || !GameObject.IsActive)
        {
            Disable();
        }
        else if (!IsRunning && !IsDoomed && !IsDestroyed && GameObject.CanWake)
        {
            IsRunning = true;
            Game.Current.LifeCycle.Schedule(this, needsStart: !hasStarted);
            Log.Guard(this, static component => component.OnEnable());
        }
    }

    internal void RunStart()
    {
        if (hasStarted || !IsRunning)
            return;

        hasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void Disable()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Log.Guard(this, static component => component.OnDisable());
    }

    internal void RunDestroy()
    {
        if (IsDestroyed)
            return;

        Disable();
        if (isAwake)
            Log.Guard(this, static component => component.OnDestroy());
        IsDestroyed = true;
        StopRoutines();
    }
}
