/*
 * Plays the drawing scene with its tutorial still to come and checks how it is skipped,
 * interrupted and finished. The longer tests let FollowDrawingTutorial walk to the naming of the
 * drawing, then end it without a robot or with one that finishes, stops or is lost. AssertEnds is
 * their common finish: the flag is set and the whole board is free. The flag must not be set
 * earlier, which two tests check on the way.
 */
using Vorn.FreeDrawing;
using static Vorn.GameObjectName;
using static Vorn.Tests.Drawing.BoardView;

namespace Vorn.Tests.Drawing;

public sealed class DrawingTutorialTests : IDisposable
{
    /// <summary>
    /// AssertEnds wants all of these on offer, so redo cannot be among them: with nothing undone it
    /// is not offered.
    /// </summary>
    static readonly string[] Tools = [UNDO_BUTTON, BIN_BUTTON, DRAW_BUTTON, LEFT_CURSOR_BUTTON, PLAY_BUTTON, SAVE_BUTTON];

    /// <summary>
    /// A plain setup leaves the tutorial's flag unset, so the tutorial starts. xUnit builds the
    /// class anew for each case, so no app is shared.
    /// </summary>
    readonly AppDriver app = DrawingPlay.Start(new AppSetup());

    static TutorialControllerScript Tutorial => TutorialControllerScript.Instance;

    static bool IsRemembered => Flags.IsSet(StateControllerScript.FREE_DRAWING_TUTORIAL_KEY);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Skipping_is_remembered_and_frees_the_board(bool byButton)
    {
        app.Tap(byButton ? app.PointOn(app.Find(JUMP_TUTORIAL_BUTTON)) : new Vector2(300, 500));
        app.Wait(0.3f);
        app.Draw(DrawingPlay.House);

        Assert.True(IsRemembered);
        Assert.Empty(app.FindAll("DragHints"));
        AssertShape(DrawingPlay.House, app.Corners(), within: 0.1f);
    }

    [Fact]
    public void A_skip_that_another_copy_saved_meanwhile_keeps_the_tutorial_away_when_the_scene_opens_again()
    {
        // Written past the running app, so the skip shows only if the preferences are read from
        // the disk again.
        File.WriteAllText(Path.Combine(app.DataFolder, "preferences.json"), """{"freeDrawingTutorial": 1}""");
        SceneManager.ChangeScene(DRAWING_MENU_SCENE, 0);
        app.WaitForScene(DRAWING_MENU_SCENE);
        app.Tap(FREE_DRAWING_BUTTON);
        app.WaitForScene(FREE_DRAWING_SCENE);

        Assert.Empty(app.FindAll(JUMP_TUTORIAL_BUTTON));
        Assert.True(IsRemembered);
    }

    [Fact]
    public void No_corner_is_made_before_corners_are_taught_and_the_pencil_stays_on_the_board()
    {
        app.TapAndFade(START_TUTORIAL_BUTTON);
        // The drag bends at (0, -6), but the program has one forward and no turn: the line has
        // just been swung round to point straight up.
        app.Draw(new(-10, -6), new(0, -6), new(-10, 11));

        Assert.Equal("forward 11", Program);
        Assert.Equal(TutorialStep.ChangeLine, Tutorial.currentStep);
        Assert.True(app.IsShown("DragHints/Rings"));
    }

    [Theory]
    [InlineData(0, 0, "Left, Right, Up, Down")]
    [InlineData(-25, 11, "Right, Down")]
    [InlineData(25, -10, "Left, Up")]
    public void The_first_drag_hints_point_only_where_the_board_has_room_around_the_pencil(float x, float y, string hints)
    {
        app.TapAndFade(START_TUTORIAL_BUTTON);
        app.PlacePencil(new Vector2(x, y));

        // The hints are joined in this order, which the expected texts must follow. At (-25, 11)
        // the pencil is at the left and upper edges, which leaves "Right, Down".
        string[] directions = ["Left", "Right", "Up", "Down"];
        Assert.Equal(hints, string.Join(", ", directions.Where(direction => app.IsShown($"DragHints/{direction}"))));
    }

    [Fact]
    public void Without_a_robot_it_ends_after_saving_even_if_that_fails_at_first()
    {
        // Runs at each step: no tool is on offer before OpenSave, and from there on the save
        // button alone.
        app.FollowDrawingTutorial(step =>
            Assert.Equal(step >= TutorialStep.OpenSave ? [SAVE_BUTTON] : [], Array.FindAll(Tools, app.IsOffered)));
        app.Tap(new Vector2(60, 500));
        // The first save fails, and the tutorial must then show the name field and its hint again
        // instead of ending or getting stuck.
        app.Disk.IsReadOnly = true;
        app.SubmitName("");
        app.Disk.IsReadOnly = false;
        app.WaitUntil(() => app.CanReach("NewName"), within: 3);
        Assert.True(app.IsShown("TapHint"));
        app.SubmitName("");
        // Even after a good save the flag waits for the tutorial's real end, which AssertEnds then
        // awaits.
        app.Wait(2);
        Assert.False(IsRemembered);

        AssertEnds();
        app.OpenDrawings();
        // The name was submitted empty, so the drawing has the tutorial's own name.
        Assert.Equal(["TUTORIAL"], app.Captions());
        Assert.True(app.Find("DrawingsPopup/List").Get<ScrollView>().Enabled);
        app.TapAndFade("CloseButton");
        Assert.False(app.IsShown("DrawingsPopup"));
    }

    [Fact]
    public void The_back_key_asks_once_during_the_tutorial_and_a_no_lets_it_go_on()
    {
        var leave = Texts.Get(TextKeys.GO_BACK);
        app.FollowDrawingTutorial(step =>
        {
            if (step != TutorialStep.OpenSave)
                return;

            var shown = app.VisibleTexts;
            app.Escape();
            app.Escape();
            app.Wait(AppDriver.PopupTime);
            // The lists must match exactly, so a second question from the second key press would
            // fail here.
            Assert.Equal([.. shown, leave], app.VisibleTexts);
            app.Answer(yes: false);
            Assert.Equal(shown, app.VisibleTexts);
            Assert.True(app.CanReach(SAVE_BUTTON));
        });

        Assert.Equal(TutorialStep.Save, Tutorial.currentStep);
        Assert.False(IsRemembered);
    }

    [Theory]
    [InlineData("finishes")]
    [InlineData("is stopped")]
    [InlineData("is lost")]
    public void With_a_robot_it_ends_with_the_run(string robot)
    {
        // Taken before the tutorial runs, to show at the end that the button is back in its old
        // place among its siblings.
        var playIndex = app.Find(PLAY_BUTTON).SiblingIndex;
        SaveWithRobot();
        app.TapWhenReady(PLAY_BUTTON);
        // Lets the run get under way, so that the stop or the loss strikes in the middle of it.
        app.Wait(1.5f);
        Assert.Contains(Texts.Get(TextKeys.EXECUTING), app.VisibleTexts);

        if (robot == "finishes")
        {
            app.WaitForText(TextKeys.END_EXECUTING);
            // Two lines of 10 cm, as 8² + 6² = 10², measured from where the robot started.
            AssertShape([new(0, 0), new(8, 6), new(16, 0)], app.Robot.Trace, within: 0.1f);
        }
        else if (robot == "is stopped")
        {
            app.Tap(PLAY_BUTTON);
        }
        else
        {
            LoseRobotForGood();
        }

        AssertEnds();
        Assert.Equal(playIndex, app.Find(PLAY_BUTTON).SiblingIndex);
    }

    [Fact]
    public void Giving_up_on_a_lost_robot_ends_it_for_good()
    {
        SaveWithRobot();
        app.WaitUntil(() => Tutorial.AskedBluetooth);
        List<int> lateSteps = [];
        // The event is static and outlives the test, so the handler has to be taken off again. The
        // second lateSteps.Add equals the first, having the same list and method, and so removes
        // it.
        TutorialControllerScript.TutorialStepStarted += lateSteps.Add;
        LoseRobotForGood();
        app.Wait(10);
        TutorialControllerScript.TutorialStepStarted -= lateSteps.Add;

        Assert.Empty(lateSteps);
        AssertEnds();
    }

    void SaveWithRobot()
    {
        app.WithConnectedRobot().FollowDrawingTutorial();
        app.SubmitName("");
    }

    void LoseRobotForGood()
    {
        // Dropping the link makes the app offer a new connection, and only declining that gives
        // the robot up.
        app.Robot.DropLink();
        app.DeclineConnection();
    }

    void AssertEnds()
    {
        app.WaitUntil(() => !Tutorial.IsDoingTutorial, within: 10);
        app.Wait(0.5f);
        Assert.True(IsRemembered);
        Assert.All(Tools, tool => Assert.True(app.CanReach(tool) && app.IsOffered(tool), tool));
        Assert.Empty(app.FindAll("TapHint"));
        // Nothing but the read-out may be left, so a forgotten hint or popup text fails here.
        Assert.Equal(["0 cm", "0°"], app.VisibleTexts);
    }
}
