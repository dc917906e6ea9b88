/*
 * Checks the path while a connected robot runs the program: what the robot drives, what the screen
 * replays and what can be touched meanwhile. The robot's own Trace and PenPath.Walk over the
 * expanded steps serve as two measures for the corners on screen. During a run the path shows only
 * the moves made so far, and every test ends by requiring the whole path or lit pixels along it.
 * Play both starts and stops a run, and IsSendingSequence tells whether one is going on.
 */
using Vorn.Coding;
using static Vorn.Tests.Coding.PathChecks;

namespace Vorn.Tests.Coding;

public sealed class PathRunTests
{
    /// <summary>
    /// Expands to 86 steps: five of its own, 20 passes of the four in P1, and the last forward. 44
    /// of them are moves.
    /// </summary>
    const string Zigzag =
        "forward 1, forward 1, left 30, backward 2, right 5, P1 20, forward 3; P1: forward 1, right 40, forward 1, left 35";

    [Theory]
    [InlineData(CodingMode.BASE, "left 90, forward 15, forward 15, forward 15, right 90, backward 15, right 90, forward 15")]
    [InlineData(CodingMode.ADVANCED,
        "right 90, P1 9, P2 3, backward 3, left 120, forward 4; P1: forward 3, left 100, backward 3, right 60")]
    public void The_robot_draws_the_path_that_is_on_the_screen(CodingMode mode, string program)
    {
        using var app = CodingPlay.Start(mode, program).WithConnectedRobot();
        app.Tap("Play");
        app.WaitUntil(() => !BluetoothControllerScript.Instance.IsSendingSequence, within: 120);
        app.AssertPathShowsModel();

        var trace = app.Robot.Trace;
        Assert.Equal(app.Corners().Count, trace.Count);
        Assert.All(trace.Zip(app.Corners()), pair => AssertNear(pair.First, pair.Second, within: 0.02f));

        // With nothing lying over it, the middle of every stretch that the robot drove is lit.
        app.Find("Canvas").SetActive(false);
        app.Find("Carrier").SetActive(false);
        app.FindAll("Box").ForEach(box => box.SetActive(false));
        app.Find(mode == CodingMode.BASE ? "baseFirstBlock" : "advancedFirstBlock").SetActive(false);
        using var frame = app.Render(1920, 1080);
        // A stretch is sampled halfway between two corners, away from its ends. Screen y grows
        // upwards but pixel rows count downwards, hence 1080 - Y.
        Assert.All(trace.Zip(trace.Skip(1), (from, to) => app.OnScreen((from + to) / 2)), point =>
            Assert.InRange(frame.GetPixel((int)point.X, (int)(1080 - point.Y)).Green, 230, 255));
    }

    /// <summary>
    /// The frame times range from smooth to one second, so that several reports can arrive between
    /// two looks at the screen. The replay has to catch up with all of them at once rather than
    /// take one per frame.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void The_replay_is_at_the_robot_s_step_however_many_reports_fall_into_a_frame(float frameTime)
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED, Zigzag).WithConnectedRobot();
        var steps = SequenceManager.GetExpandedCommandList();
        var reports = 0;
        void Count() => reports++;
        // The event is static and outlives this app, so the handler is taken off again after the
        // loop.
        BluetoothControllerScript.ExecutingCommand += Count;

        app.Tap("Play");
        for (; BluetoothControllerScript.Instance.IsSendingSequence; app.Step(1, frameTime))
        {
            // The newest step may still be waiting for the view, but all before it are drawn.
            var (before, upToNow) = (PenPath.Walk(steps.Take(reports - 1)), PenPath.Walk(steps.Take(reports)));
            Assert.InRange(app.Corners().Count, before.Count, upToNow.Count);
            Assert.All(upToNow.Zip(app.Corners()), pair => AssertNear(pair.First, pair.Second, within: 0.02f));
        }

        BluetoothControllerScript.ExecutingCommand -= Count;
        Assert.Equal(steps.Count, reports);
        app.AssertPathShowsModel();
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("lose the robot")]
    public void Only_the_stop_button_can_be_touched_during_a_run_and_any_ending_shows_the_whole_path(string ending)
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED, Zigzag);
        var button = app.Find("Play/Face").Get<Figure>();
        Assert.NotEqual(Color.White, button.Color);
        app.WithConnectedRobot().TapAndSettle("EyesButton");
        Assert.Equal(Color.White, button.Color);
        var order = app.Find("Canvas").GetChildren();

        app.Tap("Play");
        // Zigzag has three moves before its call and two in each pass of P1, so five moves means
        // that the first pass has just been shown and most of the run is still to come.
        app.WaitUntil(() => app.Path().Moves.Count == 5);
        Assert.Equal("stop_waiting", button.Current?.Name);
        Assert.DoesNotContain(["BackButton", "forward", "RowBlock", "P1", "Bin"], app.CanReach);

        if (ending == "stop")
            app.Tap("Play");
        else
            app.Robot.DropLink();
        app.Wait(1);

        app.AssertPathShowsModel();
        Assert.Equal("play_waiting", button.Current?.Name);
        // Play is white only with a robot connected, so it stays white after a stop and loses that
        // colour when the link is gone.
        Assert.Equal(ending == "stop", button.Color == Color.White);
        // A run must leave the children of Canvas in the order recorded before it, or buttons
        // could end up under other things.
        Assert.Equal(order, app.Find("Canvas").Children);
        Assert.False(app.Find("playBlockingPanel").Get<Image>().RaycastTarget);
    }

    [Fact]
    public void A_run_that_ends_in_the_frame_of_its_start_leaves_the_whole_path()
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED, Zigzag).WithConnectedRobot();
        // Two direct clicks with no time between them start and end the run in a single frame. The
        // path and the touch block must both recover from that.
        BluetoothControllerScript.Instance.OnPlayClick();
        BluetoothControllerScript.Instance.OnPlayClick();

        app.AssertPathShowsModel();
        app.WaitUntil(() => app.CanReach("BackButton"), within: 1);
    }
}
