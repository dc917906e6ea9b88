using System.Collections.Concurrent;

namespace Vorn.Engine;

/// <summary>One run of the app: it owns every subsystem and turns them, a frame at a time, for whoever hosts it.</summary>
public sealed class Game : IDisposable
{
    static Game? current;

    readonly ConcurrentQueue<Action> posted = new();

    public Game(DeviceInfo device, IReadOnlyDictionary<string, SceneBuilder> scenes)
    {
        if (current is not null)
            throw new InvalidOperationException("A game is already running.");

        current = this;
        RunNumber++;
        Device = device;
        Mixer = new Mixer(Post);
        Loader = new SceneLoader(scenes);
        Preferences = new PreferenceStore(Path.Combine(device.DataFolder, "preferences.json"));
    }

    /// <summary>Raised at the beginning of every frame with its duration, for services that live outside the scene.</summary>
    public event Action<float>? Ticking;

    public static Game Current => current ?? throw new InvalidOperationException("No game is running.");

    public DeviceInfo Device { get; }
    public InputQueue Input { get; } = new();
    public Mixer Mixer { get; }
    public bool IsQuitting { get; internal set; }

    /// <summary>The hidden parent of every top-level object.</summary>
    public GameObject Root { get; } = GameObject.CreateRoot();

    internal static int RunNumber { get; private set; }

    internal double Now { get; private set; }
    internal float Delta { get; private set; }
    internal int Frame { get; private set; }
    internal PointerRouter Router { get; } = new();
    internal LifeCycle LifeCycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal List<Canvas> Canvases { get; } = [];
    internal Camera? MainCamera { get; set; }
    internal SceneLoader Loader { get; }
    internal PreferenceStore Preferences { get; }

    /// <summary>Opens the first scene.</summary>
    public void Start(string scene)
    {
        Loader.Request(scene);
        Loader.Advance();
    }

    /// <summary>Has an action run on the frame loop, in the order posted. The one call that any thread may make.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Tick(float seconds)
    {
        Delta = seconds;
        Now += seconds;
        Frame++;

        while (posted.TryDequeue(out var action))
            Log.Guard(action);
        Log.Guard(Ticking, static ticking => ticking?.Invoke(Time.Delta));

        Input.Poll();
        Router.Route(Input);
        LifeCycle.RunStarts();
        Physics.Step(seconds);
        LifeCycle.RunUpdates();
        Tweens.Advance(seconds);
        Routines.Advance();
        LifeCycle.RunStarts();
        LifeCycle.RunLateUpdates();
        LifeCycle.RunDestructions();
        Loader.Advance();
        Preferences.SaveChanges();
    }

    /// <summary>Ends the run: every object is disabled and destroyed, and then the preferences are saved.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        IsQuitting = true;
        LifeCycle.DestroyNow([.. Root.Children.Where(o => !o.IsPersistent)]);
        LifeCycle.DestroyNow([.. Root.Children]);
        Preferences.Save();
        current = null;
        RunNumber++;
    }
}
