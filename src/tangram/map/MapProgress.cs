namespace Vorn.TangramLevels;

/// <summary>What the stored progress means for the map.</summary>
static class MapProgress
{
    /// <summary>From the start of the tutorial until its level is won, the map holds still and shows the way.</summary>
    public static bool IsTutorialMode => Tangram.TutorialControllerScript.IsDue;

    static StateControllerScript State => StateControllerScript.Instance;

    public static bool IsSolved(string code) => State.GetGameStateByKey(code);

    /// <summary>Whether a planet is the newest one unlocked.</summary>
    public static bool IsCurrent(string code) => State.GetCurrentPlanet() == code;

    public static bool IsOpen(string code) => IsSolved(code) || IsCurrent(code);

    /// <summary>Whether a level was solved for the first time, and the planet after it has yet to unlock.</summary>
    public static bool IsJustSolved(string code) => State.GetJustUnlocked() && State.GetLastUnlocked() == code;
}
