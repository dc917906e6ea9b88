/*
 * Splits a galaxy's tap into two steps: OnButton turns touch off at once, and the scene changes
 * only when LevelButtonScript raises TapAnimationEnd with the button's name. The back button skips
 * the wait and leaves directly.
 */
namespace Vorn.DrawingMenu;

/// <summary>Runs the drawing menu: a tapped galaxy spins to its end before its scene opens.</summary>
public sealed class GameControllerScript : MenuControllerScript<GameControllerScript>
{
    protected override void OnStart() =>
        BluetoothControllerScript.Optional?.SendRealTimeSay(BluetoothControllerScript.SAY_WILLING_TO_DRAW);

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event is static, so OnDisable has to undo this, or a controller of a closed menu
        // would still change scenes.
        LevelButtonScript.TapAnimationEnd += OnTapAnimationEnd;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LevelButtonScript.TapAnimationEnd -= OnTapAnimationEnd;
    }

    protected override void OnButton(string name)
    {
        if (name == GameObjectName.BACK_BUTTON)
            LeaveFor(GameObjectName.SPLASH_SCENE);
        else if (SceneOf(name) is not null)
            InputManager.DisableAllTouch();
    }

    static void OnTapAnimationEnd(string buttonName)
    {
        if (SceneOf(buttonName) is { } scene)
            SceneManager.ChangeScene(scene, 0);
    }

    /// <summary>
    /// Null marks a button that opens no scene, and for such a button touch stays on.
    /// </summary>
    static string? SceneOf(string buttonName) => buttonName switch
    {
        GameObjectName.TANGRAM_LEVELS_BUTTON => GameObjectName.TANGRAM_LEVELS_SCENE,
        GameObjectName.FREE_DRAWING_BUTTON => GameObjectName.FREE_DRAWING_SCENE,
        _ => null,
    };
}
