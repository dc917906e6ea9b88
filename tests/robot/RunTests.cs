/*
 * Plays programs over the link to a simulated robot and compares the commands it received, the
 * path it traced and the events that the link raised. The constructor connects the scene and sets
 * a program of two moves, which most tests then play. OnPlayClick starts a run when none is going
 * and stops one that is, so a second click serves as the stop. Time passes only as the tests step
 * the app, which lets them act at a chosen moment of the greeting or the frame.
 */
using CsCheck;

namespace Vorn.Tests.Robot;

public sealed class RunTests : IDisposable
{
    const string Stop = "1000";
    const string Greeting = "0100 0024";

    readonly LinkScene scene = new();

    public RunTests()
    {
        scene.Connect();
        Programs.Set("forward 30, left 90");
    }

    static BluetoothControllerScript Link => BluetoothControllerScript.Instance;

    AppDriver App => scene.App;

    /// <summary>
    /// Some tests have already disposed of the app to play a quit, so AppDriver has to bear a
    /// second Dispose.
    /// </summary>
    public void Dispose() => scene.Dispose();

    [Fact]
    public void The_robot_draws_any_program_exactly_and_every_action_is_reported() => Programs.Any.Sample(
        program =>
        {
            Programs.Set(program);
            // One app serves all samples, so the previous trace and events must go before the next
            // run.
            App.Robot.ClearRecord();
            scene.Events.Clear();

            Link.OnPlayClick();
            // The frame limit turns a run that hangs into a failed check below instead of an
            // endless loop.
            for (var frame = 0; frame < 10_000 && Link.IsSendingSequence; frame++)
                App.Step(frameTime: 0.7f);
            // The trace is complete only once the robot has come to rest, which is why it is
            // compared after this wait.
            App.WaitUntil(() => App.Robot.IsIdle);
            App.Step(2);

            Assert.False(Link.IsSendingSequence);
            Programs.AssertDraws(program, App.Robot.Trace);
            // Repeats count one by one: "P1 3" with a body of two moves must report six actions.
            Assert.Equal(SequenceManager.GetExpandedCommandList().Count, scene.Events.Count(name => name == "action"));
            Assert.DoesNotContain("stop", scene.Events);
        },
        threads: 1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_program_goes_out_framed_after_the_greeting_unless_muted(bool muted)
    {
        AudioManager.MuteMusic(muted);

        Link.OnPlayClick();
        // The greeting holds the frame back for half a second; when muted, there is neither phrase
        // nor delay.
        Assert.Equal(muted ? 0 : 0.5f, App.WaitUntil(() => App.Robot.Received.Contains("1100")), 0.02f);
        App.WaitUntil(() => !Link.IsSendingSequence);

        Assert.Equal([.. muted ? [] : new[] { Greeting }, "1100", "0001 0030", "0004 0090", "1101"], App.Robot.Received);
        // "sent" is left out of the ordered list and counted on its own below, so its place among
        // the actions is not fixed here.
        Assert.Equal(["start", "sending", "action", "action", "finished"], scene.Events.Where(name => name != "sent"));
        Assert.Single(scene.Events, "sent");
        Assert.True(App.Robot.IsIdle);
    }

    [Fact]
    public void An_empty_program_plays_nothing()
    {
        // The call has an empty body, so the main list is not empty but expands to nothing.
        Programs.Set("P1 1");

        Link.OnPlayClick();
        App.Wait(1);

        Assert.Empty(scene.Events);
        Assert.Empty(App.Robot.Received);
    }

    [Fact]
    public void A_frame_queued_behind_a_write_in_flight_does_not_repeat_it()
    {
        Link.SendRealTimeSay(3);
        // Queued without a step in between, while the phrase is still being written. Each command
        // must arrive once and in order.
        Link.SendPosSequence(5);
        App.Wait(1);

        Assert.Equal([Stop, "0100 0003", "1100", "0400 0005", "1101"], App.Robot.Received);
    }

    [Fact]
    public void A_reaction_just_before_or_during_a_run_does_not_upset_its_count()
    {
        Link.SendPosSequence(5);
        Link.OnPlayClick();
        App.Wait(1);
        // A reaction asked for during the run is dropped, so 0400 0006 does not reach the robot.
        Link.SendPosSequence(6);
        App.WaitUntil(() => !Link.IsSendingSequence);

        Assert.Equal(90, App.Robot.Pose.Heading, 0.01f);
        Assert.Equal(["0400 0005"], App.Robot.Received.Where(command => command.StartsWith("0400", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_stop_during_the_greeting_cancels_the_frame_and_ends_the_sending()
    {
        Link.OnPlayClick();
        // Falls inside the half second of the greeting, before the frame has begun.
        App.Wait(0.3f);
        Link.OnPlayClick();
        // Long enough for a frame that was merely delayed to show up.
        App.Wait(3);

        Assert.Equal([Greeting, Stop], App.Robot.Received);
        Assert.Equal(["start", "sending", "stop", "sent"], scene.Events);
    }

    [Fact]
    public void A_stop_in_the_middle_of_a_frame_drops_the_rest_of_it()
    {
        Link.OnPlayClick();
        App.WaitUntil(() => App.Robot.Received.Contains("0001 0030"));
        Link.OnPlayClick();
        App.Wait(3);

        Assert.Equal([Greeting, "1100", "0001 0030", Stop], App.Robot.Received);
        Assert.Equal(["start", "sending", "stop", "sent"], scene.Events);
    }

    [Fact]
    public void A_built_in_drawing_is_polled_until_a_phrase_ends_its_run()
    {
        Link.OnStarVornClick(14);
        // A second drawing asked for during the first is ignored: only 0600 0014 goes out.
        Link.OnStarVornClick(15);
        // Long enough for one poll, 4000. The phrase then sends a stop first and ends the run, and
        // the next 25 seconds bring no further poll.
        App.Wait(10.5f);
        Link.SendRealTimeSay(3);
        App.Wait(25);

        Assert.Equal([Greeting, "1100", "0600 0014", "1101", "4000", Stop, "0100 0003"], App.Robot.Received);
        Assert.Equal("stop", scene.Events[^1]);
        Assert.False(Link.IsSendingSequence);
    }

    [Theory]
    [InlineData(10, "finished")]
    [InlineData(11, "stop")]
    public void A_write_is_retried_ten_times_before_the_run_is_given_up(int refusals, string end)
    {
        App.Robot.RefusesWrites = true;
        Link.OnPlayClick();
        // The click makes the first attempt and each step one more. Ten refusals leave the tenth
        // retry to succeed; eleven use up the first attempt and all ten retries.
        App.Step(refusals - 1);
        App.Robot.RefusesWrites = false;
        App.Wait(5);

        Assert.Equal(end, scene.Events[^1]);
        Assert.Single(scene.Events, "sent");
        Assert.Equal(end == "finished", App.Robot.Received.Contains("1100"));
    }

    [Fact]
    public void The_keep_alive_comes_thirty_seconds_after_the_last_phrase_and_is_silent_when_muted()
    {
        // These seconds show that the count starts at the phrase: 39.9 seconds after this point
        // there is still no keep-alive.
        App.Wait(10);
        Link.SendRealTimeSay(3);
        App.Wait(29.9f);
        Assert.Equal([Stop, "0100 0003"], App.Robot.Received);

        App.Wait(1);
        Assert.Matches("^0100 00(02|26|33)$", App.Robot.Received[^1]);

        AudioManager.MuteMusic(true);
        App.Robot.ClearRecord();
        Link.SendRealTimeSay(3);
        Link.SendPosSequence(3);
        // Muted, neither call sends anything, and two silent 4000 commands fill the minute in
        // place of phrases.
        App.Wait(60);
        Assert.Equal(["4000", "4000"], App.Robot.Received);
    }

    [Theory]
    [InlineData("release")]
    [InlineData("lose focus")]
    [InlineData("leave the scene")]
    [InlineData("quit")]
    public void A_held_arrow_always_gets_its_one_stop(string ending)
    {
        App.Press(GameObjectName.UP_BUTTON);
        App.Wait(1);

        if (ending == "release")
            App.Release();
        else if (ending == "lose focus")
            App.LoseFocus();
        else if (ending == "leave the scene")
            scene.Reload();

        // Quitting must write the stop by itself, as the app cannot be stepped afterwards.
        if (ending == "quit")
            App.Dispose();
        else
            App.Wait(0.2f);
        Assert.Equal(["0001", Stop], App.Robot.Received);
    }

    [Fact]
    public void A_stop_that_still_waits_in_the_queue_is_written_on_quitting()
    {
        Link.OnPlayClick();
        // No frame passes between the clicks, so the stop is still queued when the app closes.
        Link.OnPlayClick();

        App.Dispose();

        Assert.Equal([Greeting, Stop], App.Robot.Received);
    }

    [Fact]
    public void A_finger_steers_for_as_long_as_it_stays_down()
    {
        App.Game.Input.ReportFinger(new Touch(1, App.PointOn(App.Find(GameObjectName.LEFT_BUTTON)), TouchPhase.Began));
        App.Wait(0.5f);

        Assert.Equal(["0004"], App.Robot.Received);
        // Half a second of steering turns the robot by roughly 90 degrees. The range leaves room
        // for frame timing.
        Assert.InRange(App.Robot.Pose.Heading, 80, 100);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Disconnecting_or_quitting_during_a_run_stops_the_robot(bool quits)
    {
        Link.OnPlayClick();
        App.Wait(1);

        if (quits)
            App.Dispose();
        else
            Link.Disconnect();

        // In both cases the stop has to be written before the link closes.
        Assert.Equal(Stop, App.Robot.Received[^1]);
    }

    [Fact]
    public void A_link_lost_during_the_greeting_takes_the_run_with_it()
    {
        Link.OnPlayClick();
        App.Robot.DropLink();
        App.ConnectThroughDialogs();

        Assert.Equal([Greeting], App.Robot.Received);
        // The lost run ends without "stop" or "finished", and nothing of its frame is sent after
        // reconnecting.
        Assert.Equal(["start", "sending", "asking", "disconnected", "scan", "connected", "done"], scene.Events);
        // A new run must be able to start and finish, so no sending state may survive the lost
        // link.
        Link.OnPlayClick();
        App.WaitUntil(() => scene.Events.Contains("finished"));
    }

    [Fact]
    public void One_link_serves_every_scene()
    {
        var first = Link;
        Link.OnPlayClick();

        // The scene is replaced in the middle of the run, yet the frame must carry on without a
        // gap or a repeat.
        scene.Reload();
        App.WaitUntil(() => scene.Events.Contains("finished"));

        Assert.Same(first, Link);
        Assert.Single(App.FindAll("RobotLink"));
        Assert.Equal([Greeting, "1100", "0001 0030", "0004 0090", "1101"], App.Robot.Received);
        // The new scene's button was built after the connection was made, so it has to take its
        // light from the link's present state.
        Assert.Equal("led_blu", scene.Light);
    }
}
