/*
 * Plays the base and the advanced tutorial from start to end under good and bad conditions and
 * checks which steps start, what is built and whether the scene works afterwards. A test calls
 * Begin, which starts the app, records the number of each started step and taps the start button;
 * FollowTutorial then does what the steps ask, up to a given step if there is one. Base steps run
 * from 1 to 10 and advanced ones from 20 to 41, so a number also tells the mode. Robot trouble
 * comes from UpsetTheRun and LoseRobotForGood.
 */
using Vorn.Coding;
using Vorn.Tests.Robot;
using static Vorn.Coding.CodingMode;
using static Vorn.GameObjectName;
using static Vorn.StateControllerScript;

namespace Vorn.Tests.Coding;

public sealed class CodingTutorialTests : IDisposable
{
    /// <summary>
    /// The first text is the row and the others are the procedures, in the form that Programs.Model
    /// gives.
    /// </summary>
    static readonly string[] FirstProgram = ["forward 15, right 90, left 90, backward 15", "", "", "", ""];

    /// <summary>
    /// Four passes of P1 draw a square of side 4 and return to the start. The rest goes up the left
    /// wall to (0, 4), over the top of the roof near (2, 7.46) and down to (4, 4).
    /// </summary>
    static readonly string[] House =
        ["P1 4, forward 4, right 30, forward 4, right 120, forward 4", "forward 4, right 90", "", "", ""];

    readonly List<int> started = [];
    /// <summary>
    /// Set by Begin, which has to come first in a test because Dispose uses it.
    /// </summary>
    AppDriver app = null!;

    /// <summary>What becomes of the robot during a tutorial.</summary>
    public enum Robot
    {
        Absent,
        Connected,
        Muted,
        /// <summary>
        /// From this member on, the run gets upset: the test compares with &gt;=, so the order of
        /// the members matters.
        /// </summary>
        LostAtPlay,
        LostAtPlayAndFoundAgain,
        LostWhileRunning,
        Stopped,
    }

    /// <summary>
    /// Two modes with seven fates of the robot make 14 cases.
    /// </summary>
    public static MatrixTheoryData<CodingMode, Robot> Circumstances => new([BASE, ADVANCED], Enum.GetValues<Robot>());

    public void Dispose()
    {
        // The event is static, so without this the list of a finished test would go on receiving
        // steps.
        TutorialControllerScript.TutorialStepStarted -= started.Add;
        app.Dispose();
    }

    [Theory]
    [MemberData(nameof(Circumstances))]
    public void The_tutorial_plays_to_its_end_and_leaves_the_scene_usable(CodingMode mode, Robot robot)
    {
        Begin(mode, connected: robot != Robot.Absent);
        // Muted is a connected robot with the music off, which must change nothing in the course
        // of the steps.
        AudioManager.MuteMusic(robot == Robot.Muted);
        // The step that asks for Play; the one after it lasts while the robot runs.
        var play = mode == BASE ? 6 : 40;
        if (robot >= Robot.LostAtPlay)
            UpsetTheRun(robot, play);
        app.FollowTutorial();

        // Numbers of both modes stand together, as Except ignores those outside the range. Without
        // a robot, base gives 1 to 5 and 8 to 10, and advanced 20 to 38. A robot lost for good at
        // Play skips only the run itself.
        int[] skipped = robot switch
        {
            Robot.Absent => [6, 7, 39, 40, 41],
            Robot.LostAtPlay => [7, 41],
            _ => [],
        };
        // The second argument of Range is a count, so Range(20, 22) ends at 41.
        Assert.Equal((mode == BASE ? Enumerable.Range(1, 10) : Enumerable.Range(20, 22)).Except(skipped), started);
        Assert.True(Flags.IsSet(DoneKey(mode)));
        Assert.False(Flags.IsSet(DOING_CODING_TUTORIAL_KEY));

        var built = mode == BASE ? FirstProgram : House;
        // Only in these cases does the robot finish its run, so only here can the whole drawing be
        // expected.
        if (robot is Robot.Connected or Robot.Muted or Robot.LostAtPlayAndFoundAgain)
            Programs.AssertDraws(built, app.Robot.Trace);

        if (mode == BASE)
        {
            var saved = SequenceManager.LoadExternalSequence(Path.Join(app.DataFolder, "Base", "tutorial.json"));
            Assert.Equal(built[0], Programs.Text(saved));
            // The end of the base tutorial leads to the offer of the advanced one. Declining it
            // lets the same closing check serve both modes.
            app.TapWhenReady(JUMP_TUTORIAL_BUTTON);
        }
        else
        {
            Assert.Equal(House, Programs.Model);
        }
        AssertAdvancedSceneIsUsable();
    }

    [Theory]
    [InlineData(BASE)]
    [InlineData(ADVANCED)]
    public void Each_step_shows_what_to_touch_and_lets_nothing_else_be_touched(CodingMode mode)
    {
        Begin(mode, connected: true);
        app.FollowTutorial(look: step =>
        {
            // While the robot runs, in steps 7 and 41, Play is the one thing that may be touched,
            // to stop it.
            var wanted = step is 7 or 41 ? PLAY_BUTTON : TutorialPlay.WantedAt(step);
            var answering = app.All<ClickableObjectScript>().Select(clickable => clickable.GameObject)
                .Where(o => o.TryGet<Selectable>() is not { IsInteractable: false } && app.CanReach(o));
            // A null name prints as nothing, just like an empty list, so a step with no target
            // demands that nothing answers. The step number is there for the failure message.
            Assert.Equal($"{step}: {wanted}", $"{step}: {string.Join(", ", answering.Select(o => o.Name))}");

            var bubble = AppDriver.ScreenBounds(Assert.Single(app.All<TutorialPopupScript>()).GameObject);
            // A bubble that sticks out of the stage would be cut by the intersection and no longer
            // equal itself.
            Assert.Equal(bubble, bubble.Intersect(Stage.Bounds));
            if (TutorialPlay.WantedAt(step) is null)
                return;

            var target = AppDriver.ScreenBounds(app.Find(wanted!));
            Assert.False(bubble.Overlaps(target), $"The bubble covers <{wanted}> in step {step}.");
            var hand = Assert.Single(app.FindAll("TapHint"));
            Assert.True(target.Contains(AppDriver.ScreenBounds(hand).Center), $"The hand is not on <{wanted}> in step {step}.");
        });
    }

    [Theory]
    [InlineData(BASE, 1)]
    [InlineData(ADVANCED, 2)]
    [InlineData(ADVANCED, 26)]
    public void Tapping_and_dragging_at_random_does_not_derail_the_lesson(CodingMode mode, int seed)
    {
        // A fixed seed repeats the same taps, so a failure can be played again.
        var random = new Random(seed);
        Begin(mode, connected: true);
        // Stops at step 8, where a name has to be entered, or at the end of the tutorial. That is
        // why base is expected to reach 8 and advanced 41.
        while (TutorialPlay.Tutorial is { IsDoingTutorial: true, Progress: (not 8 and var step, var isRunning) })
        {
            Assert.True(Time.Now < 900, $"Stuck in step {step}.");
            // One round in twelve does the right thing, if the step is running and its target can
            // be reached. All other rounds are noise, half taps and half drags.
            if (random.Next(12) == 0 && isRunning && TutorialPlay.WantedAt(step) is { } wanted && app.CanReach(wanted))
                app.Do(step);
            else if (random.Next(2) == 0)
                app.Tap(Anywhere());
            else
                app.Drag(Anywhere(), Anywhere(), seconds: random.NextSingle() / 2);
        }

        Assert.Equal(mode == BASE ? Enumerable.Range(1, 8) : Enumerable.Range(20, 22), started);
        Assert.Equal(mode == BASE ? FirstProgram : House, Programs.Model);

        Vector2 Anywhere()
        {
            var things = app.All<ClickableObjectScript>();
            // Half of the points hit the middle of something clickable, as purely random ones
            // would mostly miss.
            return random.Next(2) == 0
                ? AppDriver.ScreenBounds(things[random.Next(things.Count)].GameObject).Center
                : Stage.Size * new Vector2(random.NextSingle(), random.NextSingle());
        }
    }

    [Theory]
    [InlineData(BASE, false)]
    [InlineData(BASE, true)]
    [InlineData(ADVANCED, false)]
    [InlineData(ADVANCED, true)]
    public void Only_a_run_that_the_robot_finishes_is_praised(CodingMode mode, bool stopped)
    {
        Begin(mode, connected: true);
        app.FollowTutorial(until: mode == BASE ? 7 : 41);
        app.Wait(1);
        if (stopped)
            app.Tap(PLAY_BUTTON);

        var praised = false;
        // The praise is on screen only for a while, so it is looked for all the way until the next
        // step or the end, and one sighting is enough.
        app.WaitUntil(() =>
        {
            praised |= app.VisibleTexts.Contains(Texts.Get("T58"));
            return started[^1] == 8 || !TutorialPlay.Tutorial.IsDoingTutorial;
        }, within: 120);
        Assert.Equal(!stopped, praised);
    }

    [Fact]
    public void A_block_let_go_astray_comes_back_and_one_dropped_anywhere_on_the_row_goes_to_its_end()
    {
        Begin(ADVANCED, connected: false);
        app.FollowTutorial(until: 21);
        app.Drag("forward", onto: "Row");
        app.Settle();
        app.FollowTutorial(until: 30);

        // Let go over the sky, the block must return to its place and stay available for the
        // second try.
        app.Drag(app.PointOn(app.Find("right")), CodingPlay.Sky);
        app.Settle();
        // This drop is to the left of the first block. The lesson needs the block at the end, and
        // the comparison with House would show it if it had been put in front.
        app.Drag(app.PointOn(app.Find("right")), CodingPlay.Row[0].GameObject.Position.XY() - new Vector2(50, 0));
        app.FollowTutorial();
        Assert.Equal(House, Programs.Model);
    }

    // The step would be due after the closing message in the first case, and during it in the second.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_robot_given_up_while_it_still_speaks_starts_no_step_afterwards(float seconds)
    {
        Begin(ADVANCED, connected: true);
        app.FollowTutorial(until: 39);
        app.WaitUntil(() => TutorialPlay.Tutorial.AskedBluetooth);
        app.Wait(seconds);
        // The step after 39 is already on its way when the robot is given up. The long wait gives
        // it time to start wrongly.
        LoseRobotForGood();
        app.Wait(15);

        Assert.Equal(39, started[^1]);
        AssertAdvancedSceneIsUsable();
    }

    [Fact]
    public void The_tutorial_saves_over_its_earlier_file_unasked_and_outlasts_a_refusing_disk()
    {
        Begin(BASE, connected: false);
        // The earlier file has one command and the tutorial's program four, so the final count
        // proves the overwriting.
        var file = app.StoreProgram("Base/tutorial.json", "left 90");
        app.FollowTutorial(until: 8);
        app.TapAndFade(SAVE_BUTTON);
        // In this step the save popup cannot be left, neither by a tap beside it nor by a close
        // button.
        app.TapBeside();
        Assert.False(app.CanReach("CloseButton"));

        app.Disk.IsReadOnly = true;
        // In the tutorial an empty entry is accepted and saved as tutorial.json, while outside it
        // the field refuses one.
        app.SubmitName("");
        app.Disk.IsReadOnly = false;
        app.WaitUntil(() => app.CanReach("NewName") && app.IsShown("TapHint"), within: 5);
        app.SubmitName("");
        app.FollowTutorial(until: 10);
        Assert.Equal(4, SequenceManager.LoadExternalSequence(file).Count);
    }

    /// <param name="step">The step in which the key is pressed, or null for the opening message.</param>
    [Theory]
    [InlineData(BASE, null, true)]
    [InlineData(ADVANCED, null, false)]
    [InlineData(BASE, 2, false)]
    [InlineData(BASE, 8, true)]
    [InlineData(ADVANCED, 22, false)]
    public void The_back_key_leaves_a_tutorial_at_once_and_it_is_offered_again(CodingMode mode, int? step, bool byButton)
    {
        Begin(mode, connected: true);
        if (step is null)
            app.WaitForText(mode == BASE ? TextKeys.BASE_TUTORIAL_MESSAGE_0 : TextKeys.CODING_TUTORIAL_MESSAGE_0, within: 5);
        else
            app.FollowTutorial(until: step);
        app.WaitUntil(() => InputManager.IsTouchEnabled);
        app.Escape();
        app.WaitUntil(() => app.Scene == SPLASH_SCENE, within: 1);
        // If no step has started the list is empty and gives null, which matches the case of the
        // opening message.
        Assert.Equal(step, started is [.., var last] ? last : (int?)null);
        // Leaving keeps the tutorial marked as begun and not as done, so that it is offered again.
        Assert.Equal((true, false), (Flags.IsSet(DOING_CODING_TUTORIAL_KEY), Flags.IsSet(DoneKey(mode))));

        app.FadedIn();
        app.TapWhenReady(CODING_BUTTON);
        app.WaitForScene(CODING_SCENE);
        // The back key must not put a second question over the offer of the tutorial, which has to
        // remain visible.
        app.Escape();
        app.Settle();
        Assert.False(app.IsShown("ConfirmationPopup"), "The intro is a question already.");
        Assert.Contains(Texts.Get(mode == BASE ? "T01" : "T16"), app.VisibleTexts);
        app.Tap(byButton ? app.PointOn(app.Find(JUMP_TUTORIAL_BUTTON)) : CodingPlay.Sky);
        app.Settle();
        // Declining, by the button or by a tap beside it, counts as done for this mode alone.
        Assert.Equal((true, false), (Flags.IsSet(DoneKey(mode)), Flags.IsSet(DOING_CODING_TUTORIAL_KEY)));
        Assert.False(Flags.IsSet(DoneKey(mode == BASE ? ADVANCED : BASE)));

        app.AddBlock("left");
        app.TapBeside();
        app.TapAndFade(SAVE_BUTTON);
        // The typed name is used, which shows that saving no longer follows the rules of the
        // tutorial.
        app.SubmitName("mine");
        Assert.Contains("\"MINE\" is saved!", app.VisibleTexts);
    }

    static string DoneKey(CodingMode mode) => mode == BASE ? BASE_CODING_TUTORIAL_KEY : ADVANCED_CODING_TUTORIAL_KEY;

    void Begin(CodingMode mode, bool connected)
    {
        app = AppDriver.Start(CODING_SCENE, TutorialPlay.Setup(mode));
        if (connected)
            app.WithConnectedRobot();
        // Subscribed before the tap on the start button, so that the first step is recorded too.
        TutorialControllerScript.TutorialStepStarted += started.Add;
        app.TapWhenReady(START_TUTORIAL_BUTTON);
    }

    void UpsetTheRun(Robot robot, int playStep)
    {
        // Losing the robot during the run and stopping it need the run to have begun, one step
        // after Play is asked for.
        app.FollowTutorial(until: robot is Robot.LostWhileRunning or Robot.Stopped ? playStep + 1 : playStep);
        app.Wait(2);
        if (robot == Robot.Stopped)
        {
            app.Tap(PLAY_BUTTON);
        }
        else if (robot == Robot.LostAtPlayAndFoundAgain)
        {
            app.Robot.DropLink();
            app.ConnectThroughDialogs();
        }
        else
        {
            LoseRobotForGood();
        }
    }

    void LoseRobotForGood()
    {
        app.Robot.DropLink();
        // Declining to connect again is what makes the loss final. The wait keeps the closing
        // dialogs from catching later taps.
        app.DeclineConnection();
        app.WaitForConnectionDialogsToClose();
    }

    /// <summary>
    /// Works through the advanced scene as a user would after the tutorial, to find hints, dimmed
    /// blocks or touch blocks left behind. It ends with an empty row, so it has to be the last
    /// check of a test.
    /// </summary>
    void AssertAdvancedSceneIsUsable()
    {
        app.Settle();
        var steps = started.Count;
        Assert.False(app.IsShown("TapHint") || app.IsShown("DropHint"));
        Assert.All(app.All<BaseBlockScript>(), block => Assert.Equal(1, block.Get<Picture>().Alpha));
        // The row must be back directly beneath ScenePanel, in case a step had lifted it.
        Assert.Equal(app.Find("ScenePanel").SiblingIndex - 1, app.Find("Row").SiblingIndex);
        Assert.All(app.All<ClickGate>(), gate => Assert.True(
            gate.Get<ClickableObjectScript>().Enabled && app.CanReach(gate.GameObject), $"<{gate.Name}> is off or covered."));

        app.Tap("Ship");
        app.TapAndSettle("P2");
        app.AddToProcedure("left");
        app.TapBeside();
        app.TapAndFade(app.All<ProcCodingBlockScript>().Single().GameObject);
        app.StepArgument(+1);
        app.TapBeside();
        // The first tap beside closes the argument popup and this one the open procedure.
        app.TapBeside();

        app.AddBlock("CallP2", before: 0);
        app.TapBeside();
        app.TapAndFade(CodingPlay.Row[^1].GameObject);
        Assert.True(app.CanReach(MINUS_BUTTON));
        app.TapBeside();
        // The call stands first in the row, so the first expanded step is the one from P2: the
        // usual 90 plus the one added above.
        Assert.Equal("left 91", SequenceManager.GetExpandedCommandList()[0].ToString());

        foreach (var button in (string[])[SAVE_BUTTON, LOAD_BUTTON, DRAW_BUTTON, SHAPE_BUTTON])
        {
            app.TapAndFade(button);
            app.TapAndFade("CloseButton");
        }
        app.TapAndFade(BIN_BUTTON);
        app.Answer(yes: true);
        app.Settle();
        Assert.Empty(CodingPlay.Row);
        // None of this may have started another tutorial step.
        Assert.Equal(steps, started.Count);
    }
}
