/*
 * Drives the Mouse level through its win and what may follow it: the robot's cheers, the stored
 * unlock, the offer to draw the animal and the ways back to the map of levels. A test starts an
 * app, solves the level or places its pieces, then reads the outcome from the screen, from the
 * stored preferences and from the commands the robot has received. AtInstructions brings the
 * drawing tests to their common starting point, with a robot connected and the question answered
 * with yes. Flags, Preferences, InputManager and the controllers are reached statically, so what
 * they tell belongs to the app that the test has started.
 */
using static Vorn.GameObjectName;

namespace Vorn.Tests.Tangram;

public sealed class WinningTests
{
    /// <summary>
    /// Compared with whole received commands, so a longer command that merely begins with these
    /// digits does not count.
    /// </summary>
    const string Stop = "1000";
    const string DrawMouse = "0600 0018";

    /// <summary>
    /// One point serves for the question, the list of robots and the instructions alike, so it has
    /// to stay outside all three.
    /// </summary>
    static readonly Vector2 Beside = new(200, 540);

    [Fact]
    public void The_robot_cheers_every_piece_and_the_win_is_stored_before_the_animal_wakes()
    {
        using var app = LevelPlay.Start("Mouse").WithConnectedRobot();
        foreach (var name in app.OpenSlots())
        {
            // The next piece waits for the robot to finish, so that five pieces give five separate
            // reactions to count.
            app.WaitUntil(() => app.Robot.IsIdle);
            // Checked before each piece, the last included, so only the piece that completes the
            // animal can have set the flag.
            Assert.False(Flags.IsSet("D18"));
            app.Place(name);
        }
        // No frame is stepped between the last placement and this check; the animal appears half a
        // second later, which proves the order.
        Assert.Equal((true, "D18"), (Flags.IsSet("D18"), Preferences.GetString("lastUnlocked")));
        Assert.Equal(0.5, app.WaitUntil(() => app.IsShown("Animal/Figure")), 0.05);
        Assert.Contains(SfxKeys.TANGRAM_WINNING, app.Sounds);

        app.WaitForText(TextKeys.ASK_DRAW);
        Assert.All(app.Find("Guide").InTree<Sprite>().Concat(app.Find("Pieces").InTree<Sprite>()), s => Assert.Equal(0, s.Alpha));
        // Only the reactions are kept, as numbers: "0400 0008" passes the filter and gives 8.
        int[] reactions = [.. app.Robot.Received.Where(c => c.StartsWith("0400 ", StringComparison.Ordinal)).Select(Argument)];
        Assert.Equal(5, reactions.Length);
        // The first four reactions come from one range and the fifth, for the winning piece, from
        // another.
        Assert.All(reactions[..^1], reaction => Assert.InRange(reaction, 8, 11));
        Assert.InRange(reactions[^1], 5, 7);

        static int Argument(string command) => int.Parse(command[^4..], System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_level_that_another_copy_solved_meanwhile_unlocks_nothing_again()
    {
        using var app = LevelPlay.Start("Mouse");
        // The file is overwritten after the app has started, so the app learns of the other copy's
        // progress only if it looks at the file again.
        var path = Path.Join(app.DataFolder, "preferences.json");

        // Another copy has solved the Mouse and then the Cat, and its map has shown both unlocks.
        File.WriteAllText(path, """{"tangramTutorialJumped": 1, "D18": 1, "D24": 1, "lastUnlocked": "D24", "justUnlocked": 0}""");
        app.Solve();
        app.Step();

        // The file itself is parsed, so the check covers what the next start will find on disk.
        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path));
        var file = saved.RootElement;
        // Storing this win as a new one would put D18 over D24 and raise justUnlocked, and the map
        // would show an old unlock again.
        Assert.Equal(("D24", 0), (file.GetProperty("lastUnlocked").GetString(), file.GetProperty("justUnlocked").GetInt32()));
        Assert.False(StateControllerScript.Instance.GetJustUnlocked());
    }

    [Theory]
    [InlineData("no")]
    [InlineData("tap beside the question")]
    [InlineData("refuse to connect")]
    [InlineData("fail to connect")]
    [InlineData("put the list of robots away")]
    [InlineData("tap beside the instructions")]
    public void Every_way_out_of_the_drawing_leads_to_the_map(string way)
    {
        using var app = LevelPlay.Start("Mouse");
        // Has to be set before the dialogs are answered, since the attempt to connect starts from
        // them.
        app.Robot.FailsToConnect = way == "fail to connect";
        app.Solve();
        app.WaitForText(TextKeys.ASK_DRAW);
        app.Wait(0.5f);

        if (way == "tap beside the question")
            app.Tap(Beside);
        else
            app.AnswerDrawing(yes: way != "no");

        // "no" and the tap beside the question match none of these branches: they have to reach
        // the map without another touch.
        if (way == "refuse to connect")
        {
            app.DeclineConnection();
        }
        else if (way == "fail to connect")
        {
            app.TapWhenReady("ConnectionQuestion/YesButton");
            app.TapWhenReady("DeviceList/0");
            // Touch going off shows that the attempt is under way; from here its failure has to
            // lead to the map unaided.
            app.WaitUntil(() => !InputManager.IsTouchEnabled);
        }
        else if (way == "put the list of robots away")
        {
            app.TapWhenReady("ConnectionQuestion/YesButton");
            app.WaitForText(TextKeys.SEARCH_END);
            app.Tap(Beside);
        }
        else if (way == "tap beside the instructions")
        {
            app.ConnectThroughDialogs();
            app.WaitForText(TextKeys.ASK_POSITION);
            app.Tap(Beside);
        }
        app.WaitForScene(TANGRAM_LEVELS_SCENE);
    }

    [Fact]
    public void Refusing_a_connection_before_the_win_leaves_the_level_open()
    {
        using var app = LevelPlay.Start("Mouse");
        app.Tap(LED_BUTTON);
        app.DeclineConnection();
        // Two seconds leave time for a wrong change of scene to show itself before the scene is
        // compared.
        app.Wait(2);
        Assert.Equal("Mouse", app.Scene);

        app.Escape();
        app.WaitForScene(TANGRAM_LEVELS_SCENE);
    }

    /// <summary>
    /// The seconds are how long the start button stays disabled: about four while the robot asks,
    /// none when muted, where the command for asking must not be sent either.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0)]
    public void Start_waits_for_the_robot_to_ask_for_its_pen_unless_muted(bool isMuted, float seconds)
    {
        using var app = AtInstructions(isMuted);
        Assert.Equal(seconds, app.WaitUntil(() => app.Find(START_VORN_BUTTON).Get<Button>().Interactable), 0.1);
        Assert.Equal(!isMuted, app.Robot.Received.Contains("0100 0019"));
    }

    [Fact]
    public void A_drawing_can_be_stopped_and_begun_again_and_nothing_else_interrupts_it()
    {
        using var app = AtInstructions();
        app.StartDrawing();
        // One frame after the start the stop button is still disabled, so the test has to wait for
        // it before tapping.
        app.Step();
        Assert.False(app.Find(STOP_VORN_BUTTON).Get<Button>().Interactable);
        app.WaitUntil(() => app.Find(STOP_VORN_BUTTON).Get<Button>().Interactable);

        // Neither the back key nor a tap beside may end the drawing; touch still being enabled two
        // frames later shows that no change of scene has begun.
        app.Escape();
        app.Tap(Beside);
        app.Step(2);
        Assert.True(InputManager.IsTouchEnabled);
        Assert.Contains(Texts.Get(TextKeys.VORN_DRAWING), app.VisibleTexts);

        app.Tap(STOP_VORN_BUTTON);
        app.WaitForText(TextKeys.ASK_POSITION);
        // The short wait lets stray commands arrive, so that the stop is proved to be the last
        // one.
        app.Wait(0.2f);
        Assert.Equal(Stop, app.Robot.Received[^1]);

        app.Tap(START_VORN_BUTTON);
        app.WaitUntil(() => app.Scene == TANGRAM_LEVELS_SCENE);
        // One command belongs to the drawing that was stopped and one to the drawing that ran to
        // its end.
        Assert.Equal(2, app.Robot.Received.Count(command => command == DrawMouse));
    }

    [Fact]
    public void A_drawing_begun_while_the_instructions_fade_in_is_not_ended_by_a_tap_beside_them()
    {
        // Muted, because the start button is then ready at once and can be tapped during the fade.
        using var app = AtInstructions(isMuted: true);
        app.Tap(app.Find(START_VORN_BUTTON).Position.XY());
        Assert.True(BluetoothControllerScript.Instance.IsSendingSequence);
        // Makes sure of the premise: had the popup been fully shown already, the test would prove
        // nothing.
        Assert.True(app.Find("InstructionPopup").Get<CanvasGroup>().Alpha < 1);

        app.Wait(0.5f);
        app.Tap(Beside);
        Assert.True(BluetoothControllerScript.Instance.IsSendingSequence && InputManager.IsTouchEnabled);
    }

    [Fact]
    public void Leaving_while_the_robot_draws_stops_it_first()
    {
        using var app = AtInstructions();
        app.StartDrawing();
        app.WaitUntil(() => app.Robot.Received.Contains(DrawMouse));
        app.Tap(BACK_BUTTON);

        // Checked straight after the tap, before waiting for the map, so the sequence has to end
        // at once and not with the scene.
        Assert.False(BluetoothControllerScript.Instance.IsSendingSequence);
        app.WaitForScene(TANGRAM_LEVELS_SCENE);
        // Commands before the drawing are skipped, so an earlier stop cannot satisfy the check;
        // without a drawing command nothing is left and it fails.
        Assert.Contains(Stop, app.Robot.Received.SkipWhile(command => command != DrawMouse));
    }

    [Fact]
    public void A_robot_lost_while_it_draws_can_be_connected_again_to_start_afresh()
    {
        using var app = AtInstructions();
        app.StartDrawing();
        app.WaitUntil(() => app.Robot.Received.Contains(DrawMouse));
        app.Robot.DropLink();
        app.ConnectThroughDialogs();

        // Without this the command from the first drawing would end the last wait at once.
        app.Robot.ClearRecord();
        app.Tap(START_VORN_BUTTON);
        app.WaitUntil(() => app.Robot.Received.Contains(DrawMouse));
    }

    /// <summary>
    /// Sound is set before the win, so that it already holds when the instructions open. The caller
    /// owns the returned driver and has to dispose it.
    /// </summary>
    static AppDriver AtInstructions(bool isMuted = false)
    {
        var app = LevelPlay.Start("Mouse").WithConnectedRobot();
        AudioManager.MuteMusic(isMuted);
        app.Solve();
        app.AnswerDrawing(yes: true);
        return app;
    }
}
