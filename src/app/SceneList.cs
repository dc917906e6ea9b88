/*
 * Maps each scene's name to the method that builds it, collected once into a dictionary that
 * Program hands to the game and from which VornApp.Rehearse builds the first scene.
 */
namespace Vorn.App;

/// <summary>Every scene of the app, by name.</summary>
public static class SceneList
{
    public const string First = GameObjectName.SPLASH_SCENE;

    public static IReadOnlyDictionary<string, SceneBuilder> All { get; } = Collect();

    static Dictionary<string, SceneBuilder> Collect()
    {
        Dictionary<string, SceneBuilder> scenes = new()
        {
            [GameObjectName.SPLASH_SCENE] = Splash.SplashScene.Build,
            [GameObjectName.CODING_SCENE] = Coding.CodingScene.Build,
            [GameObjectName.DRAWING_MENU_SCENE] = DrawingMenu.DrawingMenuScene.Build,
            [GameObjectName.FREE_DRAWING_SCENE] = FreeDrawing.FreeDrawingScene.Build,
            [GameObjectName.REAL_TIME_SCENE] = RealTime.RealTimeScene.Build,
            [GameObjectName.TANGRAM_LEVELS_SCENE] = TangramLevels.MapScene.Build,
        };
        // Each pass has a level variable of its own, so each lambda keeps its own level. A level
        // whose name is already a key would replace that builder without an error.
        foreach (var level in Tangram.Level.Chain)
            scenes[level.Scene] = () => Tangram.LevelScene.Build(level);
        return scenes;
    }
}
