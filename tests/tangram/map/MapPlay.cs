using Vorn.TangramLevels;

namespace Vorn.Tests.Map;

/// <summary>What the tests of the map do and look at again and again.</summary>
static class MapPlay
{
    public const string MapName = "TangramLevels";

    /// <summary>A point of the sky above the planets.</summary>
    public static readonly Vector2 Sky = new(960, 1050);

    public static AppSetup Skipped => new() { Flags = ["tangramTutorialJumped"] };

    public static float CameraX => Camera.Main.GameObject.Position.X;

    public static AppDriver Open(AppSetup? setup = null) => AppDriver.Start(MapName, setup).FadedIn();

    /// <summary>Connects the robot elsewhere, and stops in the map's first frame.</summary>
    public static AppDriver EnterWithRobot(AppSetup setup)
    {
        var app = AppDriver.Start(() => [SceneServices.Build(Music.Menu), RobotServices.Link()], setup).WithConnectedRobot();
        app.Revisit();
        return app;
    }

    /// <summary>Loads the map anew, and stops in its first frame.</summary>
    public static void Revisit(this AppDriver app)
    {
        var camera = Camera.Main;
        SceneManager.ChangeScene(MapName, 0);
        app.WaitUntil(() => Camera.Main != camera);
    }

    /// <summary>Drags sideways, and rests before letting go, so that the map does not glide.</summary>
    public static void Pull(this AppDriver app, Vector2 from, float distance)
    {
        app.Press(from);
        app.MoveTo(from + new Vector2(distance, 0));
        app.Wait(1);
        app.Release();
    }

    public static string[] OpenPlanets(this AppDriver app) =>
        [.. app.All<PlanetScript>().Where(p => p.IsEnabled).Select(p => p.SceneToLoad)];

    /// <summary>The planets that carry an active part of some name.</summary>
    public static string[] PlanetsWith(this AppDriver app, string part) =>
        [.. app.FindAll(part).Select(o => o.InParents<PlanetScript>()!.SceneToLoad)];

    public static (float Left, float Right) Arrows(this AppDriver app) =>
        (app.Find("LeftArrow").Get<Figure>().Alpha, app.Find("RightArrow").Get<Figure>().Alpha);
}
