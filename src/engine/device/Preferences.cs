namespace Vorn.Engine;

/// <summary>Integers and strings that outlive the run. Changes reach the disk at the end of their frame.</summary>
public static class Preferences
{
    static PreferenceStore Store => Game.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();
}
