namespace Vorn;

/// <summary>Yes-or-no preferences, stored as 1 and 0. Anything but exactly 1 reads as no.</summary>
public static class Flags
{
    public static bool IsSet(string key) => Preferences.GetInt(key) == 1;

    /// <inheritdoc cref="Preferences.GetSavedInt"/>
    public static bool IsSaved(string key) => Preferences.GetSavedInt(key) == 1;

    public static void Set(string key, bool value = true) => Preferences.SetInt(key, value ? 1 : 0);
}
