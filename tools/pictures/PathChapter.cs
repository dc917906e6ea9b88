using Vorn.Coding;
using Vorn.Tests;

namespace Vorn.Tools.Pictures;

/// <summary>The ship and its path: flown, replayed with the robot, hidden, seen through, and very long.</summary>
sealed class PathChapter : IChapter
{
    const string Stairs = "forward 15, right 90, forward 15, forward 15, right 90, forward 15, left 90, forward 15, forward 15";

    /// <summary>More moves than are kept live, and more blocks than fit in the row.</summary>
    const string Rosette =
        "P1 36, left 90, forward 5, right 90, forward 3, left 90, forward 4, left 60, forward 5, right 60, forward 5; " +
        "P1: forward 12, right 170";

    public void Show(Gallery gallery)
    {
        ShowBase(gallery);
        ShowAdvanced(gallery);
    }

    static void ShowBase(Gallery gallery)
    {
        using var app = gallery.Start(GameObjectName.CODING_SCENE, CodingPlay.Setup(CodingMode.BASE, Stairs));
        app.WithConnectedRobot().WaitForPath();
        gallery.Shot(app, "coding-path-base");

        app.Tap(GameObjectName.INVISIBLE_BUTTON);
        gallery.Shot(app, "coding-path-invisible", settle: 1.2f);

        app.Tap(GameObjectName.PLAY_BUTTON);
        app.WaitUntil(() => app.Path().Moves.Count == 3);
        gallery.Shot(app, "coding-path-running", settle: 0.3f);
    }

    static void ShowAdvanced(Gallery gallery)
    {
        using var app = gallery.Start(GameObjectName.CODING_SCENE, CodingPlay.Setup(CodingMode.ADVANCED, Rosette));
        app.WaitForPath();
        gallery.Shot(app, "coding-path-advanced");

        app.Tap("Ship");
        app.WaitForPath();
        gallery.Shot(app, "coding-path-see-through");
    }
}
