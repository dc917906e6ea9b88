/*
 * Drives the RealTime scene through AppDriver and checks both sides of it: the commands in
 * `app.Robot.Received`, and the figure, arrow picture, bubble and title on the screen. Each test
 * starts an app of its own, and `using` closes it again. The app moves on in the waits, so a check
 * has to follow a wait long enough for its effect. The helpers at the end read the figure's clip
 * and the look of the arrows, or leave the scene and come back.
 */
namespace Vorn.Tests.Menus;

public sealed class RemoteControlTests
{
    const string Stop = "1000";

    /// <summary>
    /// The third value serves twice: it is the name of the figure's clip and the end of the
    /// picture's path, so "forward" stands for `menus/arrow-forward` as well.
    /// </summary>
    [Theory]
    [InlineData("UpButton", "0001", "forward")]
    [InlineData("DownButton", "0002", "backward")]
    [InlineData("RightButton", "0003", "right")]
    [InlineData("LeftButton", "0004", "left")]
    public void A_held_arrow_moves_both_robots_until_it_is_released(string arrow, string command, string move)
    {
        using var app = AppDriver.Start("RealTime").WithConnectedRobot();

        // `Press` leaves the arrow held until `Release`. After a whole second the record must
        // still hold one entry, so a command that was repeated while the arrow is down would fail
        // here.
        app.Press(arrow);
        app.Wait(1);
        Assert.Equal([command], app.Robot.Received);
        Assert.Equal(move, Clip(app));
        Assert.True(app.IsShown("CurrentArrow"));
        Assert.Same(Art.Load($"menus/arrow-{move}"), app.Find("CurrentArrow").Get<Sprite>().Art);

        app.Release();
        app.Wait(0.2f);
        Assert.Equal([command, Stop], app.Robot.Received);
        Assert.Equal("idle", Clip(app));
        Assert.False(app.IsShown("CurrentArrow"));
    }

    /// <summary>
    /// Looks at the rendered picture, because `IsShown` can be true for an arrow that something
    /// else is drawn over.
    /// </summary>
    [Fact]
    public void The_held_arrow_is_not_hidden_by_the_bubble()
    {
        using var app = AppDriver.Start("RealTime").WithConnectedRobot();
        app.Press("UpButton");
        app.Wait(0.2f);

        // The tip of the arrow's head, the part nearest the first visit's bubble.
        var head = AppDriver.ScreenBounds(app.Find("CurrentArrow")).Center + new Vector2(0, 110);
        Assert.True(app.IsShown("Bubble"));

        using var frame = app.Render(1920, 1080);
        // Screen positions count upwards and picture rows count downwards, hence the subtraction:
        // a head at height 700 is read from row 380.
        var pixel = frame.GetPixel((int)head.X, 1080 - (int)head.Y);
        // The comparer adds up the differences of the three channels and accepts a sum below 12.
        // (0x50, 0xD5, 0x63) is off by 2 + 4 + 3 = 9 and would pass.
        Assert.Equal((0x52, 0xD1, 0x60), (pixel.Red, pixel.Green, pixel.Blue), ColourNear);
    }

    [Fact]
    public void Without_a_robot_a_grey_arrow_offers_to_connect_one_every_time()
    {
        using var app = AppDriver.Start("RealTime");
        Assert.True(ArrowsAreGrey(app));

        app.Press("UpButton");
        app.Wait(0.3f);
        Assert.Contains("click", app.Sounds);
        Assert.Equal("idle", Clip(app));
        Assert.False(app.IsShown("CurrentArrow"));
        app.Release();
        app.Tap("ConnectionQuestion/NoButton");

        // The first offer was refused, yet the next arrow has to bring it back, since
        // `ConnectThroughDialogs` starts from an open question.
        app.TapWhenReady("LeftButton");
        app.ConnectThroughDialogs();
        Assert.False(ArrowsAreGrey(app));

        // With a robot linked the same question offers to disconnect, so Yes ends the link and the
        // arrows must turn grey again.
        app.Tap("BluetoothLed");
        app.TapWhenReady("ConnectionQuestion/YesButton");
        app.WaitUntil(() => ArrowsAreGrey(app), within: 3);
    }

    [Fact]
    public void The_figure_stops_when_the_robot_is_lost_under_a_held_arrow()
    {
        using var app = AppDriver.Start("RealTime").WithConnectedRobot();
        app.Press("UpButton");

        app.Robot.DropLink();
        app.Wait(0.5f);
        Assert.Equal("idle", Clip(app));
        Assert.True(ArrowsAreGrey(app));

        // The release comes after the link has gone, and it still has to take the arrow's picture
        // away.
        app.Release();
        app.Wait(0.2f);
        Assert.False(app.IsShown("CurrentArrow"));
    }

    [Theory]
    [InlineData("leaving")]
    [InlineData("losing the focus")]
    [InlineData("quitting")]
    public void An_arrow_that_is_never_released_still_stops_the_robot(string by)
    {
        using var app = AppDriver.Start("RealTime").WithConnectedRobot();
        app.Press("UpButton");
        app.Wait(0.5f);

        if (by == "quitting")
        {
            // `using` disposes the app a second time at the end of the test, so `Dispose` has to
            // bear being called twice. No wait follows, which means the stop must be sent during
            // the call itself.
            app.Dispose();
        }
        else
        {
            Action interrupt = by == "leaving" ? app.Escape : app.LoseFocus;
            interrupt();

            // Long before the fade is over and the scene with its arrow is gone.
            app.Wait(0.1f);
            // Proves that the scene is still there, so the stop came from the interruption and not
            // from the scene's end.
            Assert.Equal("RealTime", app.Scene);
        }

        Assert.Equal(["0001", Stop], app.Robot.Received);
    }

    [Fact]
    public void The_bubble_comes_back_until_it_has_been_seen_to_its_end()
    {
        using var app = AppDriver.Start("RealTime").WithConnectedRobot();
        Assert.True(app.IsShown("Bubble"));

        // The first visit is cut short before the flag is set, so the bubble has to start again on
        // this one.
        Revisit(app);
        var message = Texts.Get("T46");
        // `WaitUntil` returns the seconds it waited, but it starts only when `Revisit` is over, so
        // the transition time is added. A message of 40 characters is expected to take 40 * 0.05 +
        // 2.5 = 4.5 seconds.
        var shownFor = SceneManager.TransitionTime + app.WaitUntil(() => Flags.IsSet("realTimeTutorial"));
        Assert.Equal(message.Length * 0.05f + 2.5f, shownFor, 0.1f);
        Assert.Contains(message, app.VisibleTexts);
        app.WaitUntil(() => app.FindAll("TutorialPanel").Count == 0, within: 0.5f);

        // Emptied so that the check below can be met only by what the robot receives from here on.
        app.Robot.ClearRecord();
        Revisit(app);
        Assert.False(app.IsShown("Bubble"));
        Assert.Contains("0100 0025", app.Robot.Received);
        Assert.False(ArrowsAreGrey(app));
    }

    [Theory]
    [InlineData("en", "Drive mode")]
    [InlineData("tr", "Sürüş modu")]
    [InlineData("de", "Fahren mit Pfeilen")]
    [InlineData("it", "Modalità Pilota")]
    public void The_title_reads_in_the_languages_order_and_fits_its_plate(string language, string title)
    {
        using var app = AppDriver.Start("RealTime", new() { Language = language });
        var plate = app.Find("Title");
        // Sorted by position, because the order on the screen is what the test is about, whatever
        // the order in the tree.
        var words = plate.InTree<Label>().OrderBy(word => word.GameObject.Position.X).ToList();
        var boxes = words.ConvertAll(word => Box.Around(word.GameObject.Position.XY(), word.TextSize));

        Assert.Equal(title, string.Join(' ', words.Select(word => word.Text)));
        Assert.InRange(boxes[1].Min.X - boxes[0].Max.X, 10, 30);
        Assert.Equal(Stage.Width / 2, boxes[0].Union(boxes[1]).Center.X, 1f);
        // Leaves more than 60 units of the plate free in all: on a plate 600 wide the title must
        // stay under 540.
        Assert.True(boxes[0].Union(boxes[1]).Width < plate.Rect.Size.X - 60);
    }

    // The face of the forward arrow's picture, give or take the smoothing of its edges.
    static readonly IEqualityComparer<(int, int, int)> ColourNear = EqualityComparer<(int, int, int)>.Create(
        (a, b) => Math.Abs(a.Item1 - b.Item1) + Math.Abs(a.Item2 - b.Item2) + Math.Abs(a.Item3 - b.Item3) < 12);

    /// <summary>
    /// Keeps the app and its robot while the scenes change. Each wait has to come before the next
    /// tap, whose button belongs to the scene that is being loaded.
    /// </summary>
    static void Revisit(AppDriver app)
    {
        app.Tap("BackButton");
        app.WaitForScene("Splash");
        app.Tap("RealTimeButton");
        app.WaitForScene("RealTime");
    }

    /// <summary>
    /// Gives null when the figure has no current clip, which equals none of the expected names.
    /// </summary>
    static string? Clip(AppDriver app) => app.Find("Vorn").Get<Figure>().Current?.Name;

    /// <summary>
    /// `Single` throws if some arrows look disabled and others don't, or if there are none, so a
    /// mixed set fails a test whichever answer it expects.
    /// </summary>
    static bool ArrowsAreGrey(AppDriver app) =>
        app.Find("Arrows").InTree<ButtonLook>().Select(look => look.LooksDisabled).Distinct().Single();
}
