namespace Vorn.Engine;

/// <summary>The active scene, and the way to the next one.</summary>
public static class Scenes
{
    /// <summary>Raised with the previous and the new scene's name, after the new one has woken and before it starts.</summary>
    public static event Action<string, string> ActiveChanged
    {
        add => Game.Current.Loader.ActiveChanged += value;
        remove => Game.Current.Loader.ActiveChanged -= value;
    }

    public static string Active => Game.Current.Loader.Active;

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public static void Load(string name) => Game.Current.Loader.Request(name);

    /// <summary>Begins a load that holds, while the old scene runs on, until its activation is allowed.</summary>
    public static BackgroundLoad LoadInBackground(string name) => Game.Current.Loader.Begin(name);

    /// <summary>Puts an object into the active scene at the top level. It wakes inside the call.</summary>
    public static GameObject Add(GameObject created) => Game.Current.Root.Add(created);

    /// <summary>The active objects with a tag, in tree order.</summary>
    public static IEnumerable<GameObject> Tagged(string tag) => Game.Current.Root.Tree().Where(o => o.IsActive && o.Tag == tag);
}
