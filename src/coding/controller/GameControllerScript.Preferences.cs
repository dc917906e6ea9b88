/*
 * Reads and writes the flags that outlive the scene, and settles them when the controller is
 * destroyed. HandOverToNextScene decides there whether the program is kept and whether the mode
 * flips.
 */
namespace Vorn.Coding;

// The scene reloads itself to switch mode and to show a loaded program. Three preferences tell the next one why it is there.
public sealed partial class GameControllerScript
{
    public static bool IsCodingModeAdvanced() => Flags.IsSet(StateControllerScript.IS_CODING_MODE_ADVANCED);

    public static bool HasCodingModeSwitched() => Flags.IsSet(StateControllerScript.HAS_CODING_MODE_SWITCHED);

    public static bool IsLoading() => Flags.IsSet(StateControllerScript.IS_CODING_LOAD_MODE);

    public static void SetCodingModeAdvanced() => Flags.Set(StateControllerScript.IS_CODING_MODE_ADVANCED);

    public static void SetCodingModeBase() => Flags.Set(StateControllerScript.IS_CODING_MODE_ADVANCED, false);

    public static void SetCodingSwitched(bool switched) => Flags.Set(StateControllerScript.HAS_CODING_MODE_SWITCHED, switched);

    public static void SetLoadMode(bool loading) => Flags.Set(StateControllerScript.IS_CODING_LOAD_MODE, loading);

    void HandOverToNextScene()
    {
        SetLoadMode(hasLoaded);
        // A load takes precedence: if both are pending, no switch is reported and the mode stays
        // as it is.
        SetCodingSwitched(changeCodingMode && !hasLoaded);
        if (hasLoaded)
            return;

        // Without a load the program and its procedures are dropped, on a mode switch as well as
        // on leaving the scene.
        SequenceManager.ClearSequence();
        SequenceManager.ClearAllProcedures();
        if (!changeCodingMode)
            return;

        // Writes the opposite of the mode this scene ran in, which the next controller reads when
        // it wakes.
        if (IsAdvanced)
            SetCodingModeBase();
        else
            SetCodingModeAdvanced();
    }
}
