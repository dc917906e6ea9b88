namespace Vorn;

/// <summary>Reads and writes the flags of the tutorials and the progress through the tangram levels.</summary>
public sealed partial class StateControllerScript : AbstractSingletonScript<StateControllerScript>
{
    public void UpdateState(string stateKey, bool value) => Flags.Set(stateKey, value);

    public bool GetGameStateByKey(string stateKey) => Flags.IsSet(stateKey);

    /// <summary>Records a solved level. Only the first time counts as an unlock for the map to show, which the file tells,
    /// since another copy may have solved the level after this scene opened.</summary>
    public void UpadateTrangramDraw(string keyCode)
    {
        if (Flags.IsSaved(keyCode))
            return;

        UpdateState(keyCode, true);
        UpdateLastUnlocked(keyCode);
        UpdateJustUnlocked(true);
    }

    public void UpdateJustUnlocked(bool justUnlocked) => UpdateState(JUST_UNLOCKED_KEY, justUnlocked);

    public bool GetJustUnlocked() => GetGameStateByKey(JUST_UNLOCKED_KEY);

    public string GetCurrentPlanet() =>
        Preferences.GetString(CURRENT_PLANET_KEY) is { Length: > 0 } code ? code : FIRST_LEVEL_CODE;

    public void UpdateCurrentPlanet(string keyCode) => Preferences.SetString(CURRENT_PLANET_KEY, keyCode);

    public string GetLastUnlocked() => Preferences.GetString(LAST_UNLOCKED_KEY);

    public void DeleteAll() => Preferences.DeleteAll();

    protected override void OnDisable() => Preferences.Save();

    void UpdateLastUnlocked(string keyCode) => Preferences.SetString(LAST_UNLOCKED_KEY, keyCode);
}
