namespace Vorn.Engine;

/// <summary>Integers and strings that outlive the run. Changes reach the disk at the end of their frame.</summary>
/// <remarks>A key that was never set reads as 0 or as an empty string. What another copy of the app saves is seen from the
/// next scene that opens, but for the keys that this run keeps as its own.</remarks>
public static class Preferences
{
    static PreferenceStore Store => Game.Current.Preferences;

    public static int GetInt(string key) => Store[key] is int value ? value : 0;

    public static string GetString(string key) => Store[key] as string ?? "";

    /// <summary>The integer that the file holds under a key now, which another copy may have saved since the scene opened,
    /// or what this copy holds where it takes in nothing of the file under that key or cannot read it.</summary>
    public static int GetSavedInt(string key) => Store.Saved(key) is int value ? value : 0;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();

    /// <summary>Makes keys this run's own, such as those by which a scene hands its state to the next: each copy of the
    /// app saves them as it sets them, and none takes them in from another.</summary>
    public static void KeepOwn(params IEnumerable<string> keys) => Store.KeepOwn(keys);
}
