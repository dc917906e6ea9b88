/// <summary>A component of which a scene holds exactly one. A later duplicate destroys its whole object.</summary>
public abstract class AbstractSingletonScript<T> : Component where T : AbstractSingletonScript<T>
{
    protected const string destroyName = Singletons.DismissedName;

    static T? registered;

    /// <summary>The live instance, for callers whose scene is sure to have one.</summary>
    public static T Instance
    {
        get => Optional ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");
        private set => registered = value;
    }

    /// <summary>The live instance, or null in a scene that does without.</summary>
    public static T? Optional => HasInstance ? registered : null;

    public static bool HasInstance => registered.IsAlive();

    protected bool IsDuplicate => Name == destroyName;

    protected override void OnWake()
    {
        if (HasInstance)
            Singletons.Dismiss((T)this);
        else
            Instance = (T)this;
    }

    // Letting go keeps a dead scene from being held in memory by its singletons.
    protected override void OnDestroy()
    {
        if (registered == this)
            registered = null;
    }
}
