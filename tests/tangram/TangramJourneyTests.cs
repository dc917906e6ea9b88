/*
 * Plays the whole tangram game as one story, from the first launch to the last animal, with the
 * app closed and opened again halfway. Play takes one level from the map through solving and
 * drawing and back, and needs the map to be showing when it is called. Before, between and after
 * the levels, AnimalsInTheShapePicker looks in the coding scene to see which animals have been
 * unlocked. It starts and ends at the main menu, so GoToTheMap can follow it.
 */
using Vorn.Coding;
using Vorn.Tests.Map;
using static Vorn.GameObjectName;

namespace Vorn.Tests.Tangram;

public sealed class TangramJourneyTests
{
    /// <summary>
    /// The expected order, codes and hint texts are written out here and not read from Level.Chain,
    /// so a change to the game's own chain shows up as a failure.
    /// </summary>
    static readonly (string Scene, string Code, string? Hint)[] Chain =
    [
        ("Mouse", "D18", null), ("Cat", "D24", null), ("Dog", "D17", null), ("Fox", "D14", null),
        ("Turtle", "D21", "T44"), ("Snake", "D23", null), ("Swan", "D22", null), ("Elephant", "D19", null),
        ("Owl", "D15", "T45"), ("Bat", "D20", null), ("Lion", "D16", null), ("Spider", "D25", null),
    ];

    [Fact]
    public void A_child_plays_from_the_first_launch_through_all_twelve_animals_over_two_days()
    {
        using var folder = new TemporaryFolder();
        // Both launches share this folder, which is how the second day finds the first day's
        // progress.
        var setup = new AppSetup { DataFolder = folder.Path };

        using (var app = Launch(setup))
        {
            Assert.Empty(AnimalsInTheShapePicker(app));
            GoToTheMap(app);
            app.Tap(START_TUTORIAL_BUTTON);
            app.WaitForText("T37");
            for (var level = 0; level < 6; level++)
                Play(app, level);
        }

        using (var app = Launch(setup))
        {
            // The order counts as well: the picker has to list the animals in the order of the
            // chain.
            Assert.Equal(Chain[..6].Select(level => level.Code), AnimalsInTheShapePicker(app));
            GoToTheMap(app);
            for (var level = 6; level < Chain.Length; level++)
                Play(app, level);

            app.WaitForText("T48a");
            app.TapWhenReady(BACK_BUTTON);
            app.WaitForScene(DRAWING_MENU_SCENE);
            app.TapWhenReady(BACK_BUTTON);
            app.WaitForScene(SPLASH_SCENE);
            Assert.Equal(Chain.Select(level => level.Code), AnimalsInTheShapePicker(app));
        }
    }

    static AppDriver Launch(AppSetup setup)
    {
        var app = AppDriver.Start(SPLASH_SCENE, setup);
        // Each launch begins without a robot, so the first drawing after it has to go through the
        // connection dialogs in Play.
        app.DeclineConnection();
        return app;
    }

    static void GoToTheMap(AppDriver app)
    {
        app.TapWhenReady("DrawingButton");
        app.WaitForScene(DRAWING_MENU_SCENE);
        app.TapWhenReady("TangramLevelsButton");
        app.WaitForScene(TANGRAM_LEVELS_SCENE);
    }

    /// <summary>From the map into a level, through it, and back. The robot draws every animal.</summary>
    static void Play(AppDriver app, int level)
    {
        var (scene, code, hint) = Chain[level];
        // Just the solved levels and the next one are open: at level 2 these are Mouse, Cat and
        // Dog.
        Assert.Equal(Chain[..(level + 1)].Select(open => open.Scene), app.OpenPlanets());
        app.TapWhenReady($"{scene}Planet");
        app.WaitForScene(scene);

        if (level == 0)
            FollowTheTutorial(app);
        if (hint is not null)
            app.WaitForText(hint);
        // Only a level with a lesson may keep its pieces out of reach for a while. In the others
        // the first piece must be reachable at once.
        app.WaitUntil(() => app.CanReach($"{app.OpenSlots()[0]}Piece"), within: level == 0 || hint is not null ? 10 : 0);
        app.Solve();
        if (level == 0)
            app.WaitForText("T43");

        app.AnswerDrawing(yes: true);
        if (!app.Robot.IsLinked)
            app.ConnectThroughDialogs();
        app.StartDrawing();
        // Waits to leave the level first, and then for the map, where the next Play begins.
        app.WaitUntil(() => app.Scene != scene);
        app.WaitForScene(TANGRAM_LEVELS_SCENE);
        // The animal's code without its letter ends the command: D18 is sent as 0600 0018. Last
        // skips the drawings of earlier levels.
        Assert.Equal($"0600 00{code[1..]}", app.Robot.Received.Last(c => c.StartsWith("0600", StringComparison.Ordinal)));
    }

    static void FollowTheTutorial(AppDriver app)
    {
        // Each text must have come before the next action, since the tutorial moves on one step at
        // a time.
        app.WaitForText("T38");
        app.WaitForText("T39");
        app.Tap("HeadPiece");
        app.WaitForText("T40");
        app.Use(LevelPlay.Rotate, times: 3);
        app.WaitForText("T41");
        app.DropOn("Head", "Head");
        app.WaitForText("T42");
    }

    /// <summary>From the main menu to the coding scene's shapes, and back.</summary>
    static List<string> AnimalsInTheShapePicker(AppDriver app)
    {
        app.TapWhenReady("CodingButton");
        app.WaitForScene(CODING_SCENE);
        if (!app.IsShown(SHAPE_BUTTON))
        {
            // Only the advanced mode has shapes, and each mode first offers its tutorial.
            app.Tap(JUMP_TUTORIAL_BUTTON);
            app.TapWhenReady(CODING_SWITCH);
            app.TapWhenReady("ConfirmationPopup/YesButton");
            app.TapWhenReady(JUMP_TUTORIAL_BUTTON);
        }
        app.TapWhenReady(SHAPE_BUTTON);
        app.Wait(1);
        var open = app.All<ShapePopupElementScript>().Where(tile => tile.IsEnabled).Select(tile => tile.GetShapeCode());
        // The query above runs only here, so the tiles are read while the picker is still open.
        // Intersect drops shapes that are not animals and keeps the picker's order.
        List<string> animals = [.. open.Intersect(Chain.Select(level => level.Code))];

        app.Tap(new Vector2(20, 540));
        app.TapWhenReady(BACK_BUTTON);
        app.TapWhenReady("ConfirmationPopup/YesButton");
        app.WaitForScene(SPLASH_SCENE);
        return animals;
    }
}
