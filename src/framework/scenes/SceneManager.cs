/// <summary>Changes scenes behind the overlay's fade.</summary>
public static class SceneManager
{
    const string GameControllerTag = "GameController";

    static readonly PerRun<State> state = new(() => new State());

    /// <summary>A scene change begins to fade out.</summary>
    public static event Action? SceneExit;

    /// <summary>A new scene has become the active one.</summary>
    public static event Action? SceneEnter;

    /// <summary>The named background load is ready to be activated.</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>The seconds that the fade between two scenes takes.</summary>
    public static float TransitionTime
    {
        get => Run.transitionTime;
        set => Run.transitionTime = value;
    }

    public static string CurrentSceneName => Run.sceneName;

    static State Run
    {
        get
        {
            Init();
            return state.Value;
        }
    }

    public static void Init()
    {
        if (state.Value.sceneObject is not null)
            return;

        Scenes.ActiveChanged += OnActiveSceneChanged;
        state.Value.sceneObject = Scenes.Add(new GameObject("Scene Object").With(new DontDestroyScript()));
    }

    /// <param name="delay">The seconds before the fade begins. Input is blocked at once.</param>
    public static void ChangeScene(string nextScene, float delay)
    {
        InputManager.DisableTouch();
        Tween.Delay(delay, () =>
        {
            Log.Debug($"SCENE: change to scene: {nextScene}");
            FadeOut(then: () => Scenes.Load(nextScene));
        });
    }

    public static void ChangeSceneAsync(string nextScene, float minWaitTime)
    {
        InputManager.DisableTouch();
        LoadScene(nextScene);
        Tween.Delay(minWaitTime, ActivateLoadedScene);
    }

    /// <summary>Begins a background load, which waits for <see cref="ActivateLoadedScene"/>.</summary>
    public static void LoadScene(string sceneName) => Run.sceneObject!.Get<DontDestroyScript>().StartRoutine(Load(sceneName));

    public static void ActivateLoadedScene()
    {
        var load = Run.async ?? throw new InvalidOperationException("No Scene loaded.");

        Log.Debug("SCENE: change to loaded scene.");
        FadeOut(then: () =>
        {
            load.AllowActivation = true;
            Run.async = null;
        });
    }

    public static GameObject? GetGameController() => Scenes.Tagged(GameControllerTag).FirstOrDefault();

    static void FadeOut(Action then)
    {
        SceneExit?.Invoke();
        Tween.Delay(TransitionTime, () =>
        {
            TransitionTime = 0;
            Tween.CancelAll();
            then();
        });
    }

    static IEnumerator<Wait> Load(string sceneName)
    {
        if (Run.async is not null)
            throw new InvalidOperationException("There is already a loaded scene to activate.");

        Run.async = Scenes.LoadInBackground(sceneName);
        while (Run.async is { Progress: < BackgroundLoad.ReadyProgress })
            yield return Wait.Frame;

        Log.Debug($"SCENE: scene <{sceneName}> loaded.");
        SceneLoaded?.Invoke(sceneName);
    }

    static void OnActiveSceneChanged(string previous, string next)
    {
        // A load that another change overtook has lost its activation with the tweens, and would block every later one.
        Run.async = null;
        Run.sceneName = next;
        SceneEnter?.Invoke();
    }

    /// <summary>The scene change that is under way.</summary>
    sealed class State
    {
        internal GameObject? sceneObject;
        internal BackgroundLoad? async;
        internal string sceneName = "";
        internal float transitionTime;
    }
}
