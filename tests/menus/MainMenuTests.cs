/*
 * Plays through the start menu: the connection question, the host figure's entrance, the engine
 * sound, the buttons and the commands a robot receives. The entrance waits for an answer, so a
 * test first connects a robot or declines; Declined does the latter for those that only need a
 * usable menu. Times are measured with WaitUntil and compared with clip durations read from the
 * figure, so they follow the assets. Returning from another scene rebuilds the menu, which is why
 * Host searches for the figure at every call.
 */
using Vorn.Splash;

namespace Vorn.Tests.Menus;

public sealed class MainMenuTests
{
    /// <summary>
    /// Allowance in seconds for measured times, six frames at 60 a second.
    /// </summary>
    const float Slack = 0.1f;

    [Fact]
    public void The_robot_stays_hidden_until_the_question_is_answered_and_it_is_asked_only_once()
    {
        using var app = AppDriver.Start();
        // Five seconds without an answer show that the figure waits for the question and not for a
        // timer.
        app.Wait(5);
        Assert.False(Host(app).IsRunning);
        Assert.False(app.CanReach("CodingButton"));

        app.Tap("ConnectionQuestion/NoButton");
        app.WaitUntil(() => Host(app).IsRunning, within: 1);
        Assert.Equal("entry", Host(app).Current?.Name);
        Assert.Equal(Host(app).DurationOf("entry"), app.WaitUntil(() => Host(app).Current?.Name == "waiting"), Slack);

        app.Tap("DrawingButton");
        app.WaitForScene("DrawingMenu");
        app.Escape();
        app.WaitForScene("Splash");
        // Coming back to the menu, the figure runs without any answer, since the question has
        // already been settled.
        Assert.True(Host(app).IsRunning);
        Assert.False(app.IsShown("ConnectionQuestion"));
    }

    [Fact]
    public void A_robot_greets_a_second_into_the_entrance_and_speaks_again_a_second_before_its_end()
    {
        using var app = AppDriver.Start();
        app.ConnectThroughDialogs();

        app.WaitUntil(() => app.Robot.Received.Contains("0100 0003"));
        Assert.Equal(1, Host(app).Current!.Time, Slack);
        app.WaitUntil(() => app.Robot.Received.Contains("0100 0004"));
        // The second command leaves one second before the entrance ends, so "waiting" must begin
        // one second after it.
        Assert.Equal(1, app.WaitUntil(() => Host(app).Current?.Name == "waiting"), Slack);

        // Cleared so that the list compared at the end holds only what the robot gets from here
        // on.
        app.Robot.ClearRecord();
        app.Tap("DrawingButton");
        app.WaitForScene("DrawingMenu");
        app.Tap("BackButton");
        app.WaitForScene("Splash");
        app.Wait(5);
        // Order and number count here, except for "1000", which is filtered out so that its
        // repeats cannot upset the comparison.
        Assert.Equal(["0100 0020", "0100 0003", "0100 0008"], app.Robot.Received.Where(command => command != "1000"));
    }

    [Fact]
    public void A_lost_robot_brings_the_question_back_but_no_second_entrance()
    {
        using var app = AppDriver.Start().WithConnectedRobot();
        // Lets the entrance finish, so that the figure is in "waiting" before the link drops.
        app.Wait(5);

        app.Robot.DropLink();
        app.DeclineConnection();
        app.Wait(1);

        Assert.Equal("waiting", Host(app).Current?.Name);
    }

    /// <summary>
    /// The target is nine tenths of the source's own volume, such as 0.7 * 0.9 = 0.63. At 0 the
    /// source still has to play, silently.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.9f)]
    [InlineData(0.7f, 0.63f)]
    [InlineData(0.3f, 0.27f)]
    [InlineData(0.8f, 0.72f)]
    [InlineData(0.4f, 0.36f)]
    [InlineData(0f, 0f)]
    public void The_engine_swells_to_nine_tenths_and_stops_when_the_menu_is_left(float volume, float expected)
    {
        using var app = AppDriver.Start();
        var engine = app.Find("Vorn").Get<AudioSource>();
        engine.Volume = volume;

        app.DeclineConnection();
        app.WaitUntil(() => engine.IsPlaying);
        // At the start the volume is at most half its target, which shows that it rises and does
        // not jump.
        Assert.True(engine.Volume <= expected / 2);
        app.Wait(10);
        Assert.True(engine.IsPlaying);
        Assert.Equal(expected, engine.Volume, 0.001f);

        app.Tap("DrawingButton");
        // Two frames are far less than the scene change takes, so the engine stops at the tap and
        // not when the menu is unloaded.
        app.Step(2);
        Assert.False(engine.IsPlaying);
    }

    [Fact]
    public void The_remote_control_opens_only_after_the_lever_is_pulled_and_escape_cannot_quit_meanwhile()
    {
        using var app = Declined();
        var joystick = app.Find("RealTimeButton/Emblem").Get<Figure>();
        var fade = SceneManager.TransitionTime;

        app.Tap("RealTimeButton");
        // Pressed while the lever is moving; on an idle menu the same key quits the app.
        app.Escape();

        Assert.False(app.Game.IsQuitting);
        Assert.Equal("pull", joystick.Current?.Name);
        Assert.Equal(joystick.DurationOf("pull") + fade, app.WaitUntil(() => app.Scene == "RealTime"), Slack);
    }

    [Fact]
    public void Coding_opens_without_delay()
    {
        using var app = Declined();
        app.Tap("CodingButton");
        Assert.Equal(SceneManager.TransitionTime, app.WaitUntil(() => app.Scene == "Coding"), Slack);
    }

    [Fact]
    public void Escape_quits()
    {
        using var app = Declined();
        app.Escape();
        Assert.True(app.Game.IsQuitting);
    }

    [Fact]
    public void Muting_silences_the_robot_and_still_shows_after_a_visit_elsewhere()
    {
        using var app = AppDriver.Start().WithConnectedRobot();
        app.Tap("MuteButton");
        // A second passes before the record is cleared, so anything sent around the muting itself
        // is not counted.
        app.Wait(1);
        app.Robot.ClearRecord();

        app.Tap("DrawingButton");
        app.WaitForScene("DrawingMenu");
        app.Escape();
        app.WaitForScene("Splash");
        app.Wait(5);

        Assert.Empty(app.Robot.Received);
        Assert.True(app.Find("MuteButton").Get<Toggle>().IsOn);
    }

    [Fact]
    public void Each_button_carries_its_own_caption_in_the_childs_language()
    {
        using var app = AppDriver.Start(setup: new() { Language = "pl" });
        string[] buttons = ["CodingButton", "DrawingButton", "RealTimeButton"];

        Assert.Equal(["Kodowanie", "Rysowanie", "Jazda"], buttons.Select(name => app.Find($"{name}/Caption").Get<Label>().Text));
    }

    [Fact]
    public void Hide_and_seek_takes_the_robot_off_the_stage_and_back()
    {
        using var app = Declined();
        app.Wait(5);
        var host = Host(app);

        VornScript.Instance.HideSeek();
        // Bone positions are relative to the figure, so its own position is added before the
        // conversion. A negative x means the hand has passed the left edge of the screen.
        app.WaitUntil(() => Camera.Main.WorldToScreen(host.GameObject.Position.XY() + host.PositionOf("hand")).X < 0, within: 2);
        app.Wait(VornScript.Instance.HideSeekAnimationDuration);

        // Once the announced duration is over, the root bone must be exactly back at its origin.
        Assert.Equal(Vector2.Zero, host.PositionOf("root"));
    }

    /// <summary>
    /// The second after declining gives the menu time to become usable; a test that needs the
    /// entrance finished waits longer itself.
    /// </summary>
    static AppDriver Declined()
    {
        var app = AppDriver.Start();
        app.DeclineConnection();
        app.Wait(1);
        return app;
    }

    static Figure Host(AppDriver app) => app.Find("Vorn").Get<Figure>();
}
