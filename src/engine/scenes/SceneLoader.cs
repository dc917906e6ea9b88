namespace Vorn.Engine;

/// <summary>Swaps one scene's objects for the next one's, between two frames.</summary>
sealed class SceneLoader(IReadOnlyDictionary<string, SceneBuilder> builders)
{
    string? requested;
    BackgroundLoad? background;

    public event Action<string, string>? ActiveChanged;

    public string Active { get; private set; } = "";

    public void Request(string name) => requested = Known(name);

    public BackgroundLoad Begin(string name) => background = new BackgroundLoad(Known(name));

    public void Advance()
    {
        if (background is { AllowActivation: true, Progress: BackgroundLoad.ReadyProgress })
        {
            requested ??= background.Scene;
            background.Progress = 1;
            background = null;
        }

        // A builder reads the state that the old scene leaves behind, so there is nothing to build ahead of time.
        background?.Progress = BackgroundLoad.ReadyProgress;

        if (requested is { } next)
        {
            requested = null;
            Log.Guard((Loader: this, Next: next), static change => change.Loader.Switch(change.Next));
        }
    }

    void Switch(string next)
    {
        var game = Game.Current;
        game.LifeCycle.DestroyNow([.. game.Root.Children.Where(o => !o.IsPersistent)]);
        game.Tweens.CancelAll();

        // The old scene has saved what it changed, and the new one is to see what another copy of the app saved.
        game.Preferences.ReadAgain();
        var previous = Active;
        Active = next;
        game.Root.AddTogether(builders[next]());
        Log.Guard(() => ActiveChanged?.Invoke(previous, next));
        game.LifeCycle.RunStarts();
        game.LifeCycle.RunDestructions();
    }

    string Known(string name) => builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene <{name}>.");
}
