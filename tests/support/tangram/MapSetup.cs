using Vorn.Tangram;

namespace Vorn.Tests;

/// <summary>Starts an app part-way along the chain of tangram levels.</summary>
public static class MapSetup
{
    /// <summary>The tutorial was skipped, the first levels are solved, and the map has yet to hear of the last.</summary>
    public static AppSetup JustSolved(int levels) => new()
    {
        Flags = [StateControllerScript.TANGRAM_TUTORIAL_JUMPED, .. Level.Chain.Take(levels).Select(level => level.Code)],
        Prepare = () =>
        {
            var last = Level.Chain[levels - 1].Code;
            Preferences.SetString(StateControllerScript.CURRENT_PLANET_KEY, last);
            Preferences.SetString(StateControllerScript.LAST_UNLOCKED_KEY, last);
            Flags.Set(StateControllerScript.JUST_UNLOCKED_KEY);
        },
    };
}
