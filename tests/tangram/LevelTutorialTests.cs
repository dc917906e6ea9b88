/*
 * Plays the lessons of the Mouse, Turtle and Owl levels through an app driver and checks what is
 * shown, what can be touched and which flags get set. The flags a test starts with decide whether
 * a lesson runs: Guided marks the tutorial as started, and a level's own flag marks its lesson as
 * done. The long test follows the Mouse from the first tap to the map, with Stray throwing in
 * wrong taps between the steps. Each test starts and disposes its own app.
 */
using Vorn.Tangram;
using static Vorn.Tests.LevelPlay;

namespace Vorn.Tests.Tangram;

public sealed class LevelTutorialTests
{
    [Fact]
    public void The_guided_piece_takes_six_steps_whatever_else_the_child_tries()
    {
        using var app = Start("Mouse", Guided);
        List<int> ended = [];
        TutorialControllerScript.TutorialStepEnded += ended.Add;
        var head = app.Find("HeadPiece");
        var home = head.Position.XY();

        // Hammering on the piece from the first frame must not get ahead of the tutorial.
        while (!app.Piece("Head").IsSelected && Time.Now < 10)
            app.Tap(OnScreen(head));
        // The head needs three turns, so it must look wrong at 0, 60 and 120 degrees, and a drop
        // at each of these has to send it back to exactly where it began.
        for (var turns = 0; turns < 3; turns++)
        {
            Assert.False(app.LooksLike("Head", "Head"));
            Stray(app);
            app.DropOn("Head", "Head");
            Assert.Equal(home, head.Position.XY());
            Assert.Contains(Texts.Get(TextKeys.MOUSE_TANGRAM_MESSAGE_3), app.VisibleTexts);
            app.Use(Rotate);
        }

        // A fourth press, one more than the head needs. The last drop still has to snap, so this
        // press must not spoil the angle.
        app.Use(Rotate);
        Stray(app);
        app.Carry("Head", new Vector2(960, 760));
        app.Wait(SettleTime);
        Assert.True(app.IsShown("HeadPiece/TapHint") && app.IsShown("DragHint"));
        app.DropOn("Head", "Head");
        app.WaitForText(TextKeys.MOUSE_TANGRAM_MESSAGE_5);
        app.WaitUntil(() => app.CanReach("EarPiece"));
        // Stops listening before the other pieces are placed, so the list covers the guided head
        // alone.
        TutorialControllerScript.TutorialStepEnded -= ended.Add;

        Assert.Equal([1, 2, 3, 4, 5, 6], ended);
        Assert.False(app.IsShown("TapHint") || app.IsShown("DragHint") || app.IsShown("Veil"));
        Assert.False(Flags.IsSet("tangramFirstLevelTutorial"));

        app.Solve();
        app.WaitForText(TextKeys.MOUSE_TANGRAM_MESSAGE_6);
        Assert.False(app.IsShown("ConfirmationPopup"));
        Assert.True(Flags.IsSet("tangramFirstLevelTutorial"));
        app.WaitForText(TextKeys.ASK_DRAW);
        app.Wait(0.5f);
        app.Tap(new Vector2(200, 540));
        app.WaitForScene(GameObjectName.TANGRAM_LEVELS_SCENE);
    }

    [Theory]
    [InlineData("Mouse")]
    [InlineData("Mouse", "tangramTutorialJumped")]
    [InlineData("Mouse", "tangramTutorialStarted", "tangramFirstLevelTutorial")]
    [InlineData("Turtle", "tangramTutorialJumped")]
    [InlineData("Turtle", "tangramTutorialStarted", "tangramFifthLevelTutorial")]
    [InlineData("Owl", "tangramTutorialStarted", "tangramNinthLevelTutorial")]
    public void A_level_opens_clear_unless_its_lesson_is_due(string scene, params string[] flags)
    {
        // Empty flags still count as a setup, so the first row does not fall back to Unguided: it
        // opens the Mouse with nothing started or skipped.
        using var app = Start(scene, new() { Flags = flags });
        Assert.Equal([scene], app.VisibleTexts);
        Assert.All(app.All<ShapeScript>(), piece => Assert.True(app.CanReach(piece.GameObject)));
    }

    [Theory]
    [InlineData("Turtle", Resize, "T44", "tangramFifthLevelTutorial")]
    [InlineData("Owl", Mirror, "T45", "tangramNinthLevelTutorial")]
    public void A_hint_lifts_the_new_tool_and_puts_it_back(string scene, string tool, string message, string flag)
    {
        using var app = Start(scene, Guided);
        var button = app.Find(tool);
        var place = button.Position;
        Assert.Contains(Texts.Get(message), app.VisibleTexts);
        // Here the flag is set while the hint still shows; the Mouse sets its own only once the
        // level is solved.
        Assert.True(Flags.IsSet(flag) && app.IsShown($"{tool}/TapHint"));
        Assert.Equal([tool], new[] { Mirror, Rotate, Resize }.Where(app.CanReach));
        Assert.False(button.Get<Button>().IsInteractable);

        // The other tools are covered during the hint, so reaching Rotate again is the sign that
        // it has ended.
        app.WaitUntil(() => app.CanReach(Rotate));
        Assert.Equal(("Tools", place), (button.Parent?.Name, button.Position));
        Assert.True(button.Get<Button>().IsInteractable);
        Assert.False(app.IsShown("TapHint"));
    }

    [Theory]
    [InlineData("Mouse", TextKeys.MOUSE_TANGRAM_MESSAGE_1)]
    [InlineData("Turtle", TextKeys.FIFTH_LEVEL_TANGRAM_MESSAGE)]
    [InlineData("Owl", TextKeys.NINTH_LEVEL_TANGRAM_MESSAGE)]
    public void The_back_key_leaves_a_level_while_its_lesson_shows(string scene, string message)
    {
        using var app = Start(scene, Guided);
        Assert.Contains(Texts.Get(message), app.VisibleTexts);
        app.Escape();
        app.WaitUntil(() => app.Scene == GameObjectName.TANGRAM_LEVELS_SCENE, within: 1);
    }

    static void Stray(AppDriver app)
    {
        foreach (var name in new[] { "EarPiece", "BodyPiece", "BodySlot" })
            app.Tap(OnScreen(app.Find(name)));
        Assert.True(app.Piece("Head").IsSelected);
    }
}
