using System.Runtime.CompilerServices;
using Vorn.App;

namespace Vorn.Tests;

/// <summary>Plays the real app without a window, on a clock stepped by hand. Any error that the app logs is thrown.</summary>
public sealed partial class AppDriver : IDisposable
{
    public const float FrameTime = 1 / 60f;

    const string OwnScene = "Test";

    readonly TemporaryFolder? temporaryFolder;
    readonly List<Exception> errors = [];
    bool isDisposed;

    AppDriver(string scene, AppSetup setup, IReadOnlyDictionary<string, SceneBuilder> scenes)
    {
        DataFolder = setup.DataFolder ?? (temporaryFolder = new TemporaryFolder()).Path;
        var device = new DeviceInfo { DataFolder = DataFolder, Language = setup.Language, FixedSeed = setup.Seed };
        Game = VornApp.Create(device, Robot, scenes);
        Vorn.Disk.Current = Disk;
        Game.Mixer.Played += clip => Sounds.Add(clip.Name);
        Log.ErrorLogged += errors.Add;
        try
        {
            Array.ForEach(setup.Flags, key => Flags.Set(key));
            setup.Prepare?.Invoke();
            Game.Start(scene);
            Step();
        }
        catch
        {
            Close();
            throw;
        }
    }

    /// <summary>Raised after every frame, for whoever wants to draw, time or check each one.</summary>
    public event Action? Stepped;

    public Game Game { get; }
    public string DataFolder { get; }
    public string Scene => Scenes.Active;

    /// <summary>The names of the clips that have been played, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Starts the app in one of its scenes, and runs its first frame.</summary>
    public static AppDriver Start(string scene = SceneList.First, AppSetup? setup = null) =>
        new(scene, setup ?? new(), SceneList.All);

    /// <summary>Starts the app in a scene of the test's own, named "Test".</summary>
    public static AppDriver Start(SceneBuilder scene, AppSetup? setup = null) =>
        new(OwnScene, setup ?? new(), new Dictionary<string, SceneBuilder>(SceneList.All) { [OwnScene] = scene });

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Tick(frameTime);
            Stepped?.Invoke();
            ThrowLoggedErrors();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.01f));

    /// <summary>Plays on until something holds, and returns the seconds that took.</summary>
    public float WaitUntil(
        Func<bool> condition, float within = 60, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > within)
                throw new DriverException($"After {within} s in <{Scene}> it is still not so that {what}.");
            Step();
        }
        return frames * FrameTime;
    }

    /// <summary>Waits for a scene to be the active one and for its fade to clear.</summary>
    public void WaitForScene(string scene)
    {
        WaitUntil(() => Scene == scene, within: 10, what: $"the scene is <{scene}>");
        FadedIn();
    }

    /// <summary>Waits for the fade with which a scene begins.</summary>
    public AppDriver FadedIn()
    {
        Wait(SceneManager.TransitionTime);
        return this;
    }

    /// <summary>Waits until the text of a key can be seen.</summary>
    public void WaitForText(string key, float within = 60) =>
        WaitUntil(() => VisibleTexts.Contains(Texts.Get(key)), within, $"{key} shows");

    /// <summary>Steps one frame in which errors are expected, and hands them over instead of throwing them.</summary>
    public List<Exception> StepExpectingErrors()
    {
        Game.Tick(FrameTime);
        List<Exception> logged = [.. errors];
        errors.Clear();
        return logged;
    }

    /// <summary>Quits the app. A component that is still subscribed to a static event afterwards is an error.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        var leaks = Close();
        ThrowLoggedErrors();
        if (leaks.Count > 0)
            throw new DriverException($"Still subscribed after quitting: {string.Join(", ", leaks)}");
    }

    List<string> Close()
    {
        isDisposed = true;
        Game.Dispose();
        renderer?.Dispose();
        temporaryFolder?.Dispose();
        Log.ErrorLogged -= errors.Add;
        return StaticEvents.Clear();
    }

    void ThrowLoggedErrors()
    {
        if (errors is not [var first, ..])
            return;

        errors.Clear();
        throw new DriverException($"The app logged an error: {first}", first);
    }
}
