/*
 * Follows the tutorial of the map from its intro, through the hand that points at the Mouse, to
 * the free map, and then the celebration after the last level. The stage depends on stored flags,
 * so tests set a flag or touch a button and then load the map anew to see that the stage has
 * lasted. The two assertion helpers tell the held map from the free one, mainly by whether a drag
 * moves the camera.
 */
using static Vorn.Tests.Map.MapPlay;

namespace Vorn.Tests.Map;

public sealed class MapTutorialTests
{
    [Fact]
    public void TheTutorialHoldsTheMapStillUntilTheFirstLevelIsWon()
    {
        using var app = Open();
        Assert.Contains(Texts.Get("T47"), app.VisibleTexts);
        Assert.False(app.CanReach("MousePlanet"));

        app.Tap("StartTutorialButton");
        app.Wait(4);
        Assert.True(Flags.IsSet("tangramTutorialStarted"));
        AssertPointsAtTheMouse(app);

        app.Revisit();
        app.Wait(0.5f);
        AssertPointsAtTheMouse(app);

        // Set by hand in place of winning the level, which would need another scene.
        Flags.Set("tangramFirstLevelTutorial");
        app.Revisit();
        app.Wait(0.5f);
        AssertIsFree(app);
    }

    [Fact]
    public void TheHandPressesWithTheChildAndTheMouseOpensItsLevel()
    {
        using var app = Open(new() { Flags = ["tangramTutorialStarted"] });
        var hand = app.Find("TapHint").Get<Figure>();

        app.Press("MousePlanet");
        // 60 pixels would move a free map by more than half a unit; here the camera stays and the
        // finger is still on the planet, so the release counts as a tap.
        app.MoveTo(Input.PointerPosition - new Vector2(60, 0));
        Assert.Equal("loop_tap", hand.Current?.Name);
        Assert.Equal(-9.4f, CameraX);

        app.Release();
        Assert.Equal("loop_base", hand.Current?.Name);
        app.WaitForScene("Mouse");
    }

    [Fact]
    public void TheMouseOpensOnlyForAReleaseOnIt()
    {
        using var app = Open(new() { Flags = ["tangramTutorialStarted"] });
        app.Press("MousePlanet");
        // The press began on the planet but ends in the sky, so it must not open the level.
        app.MoveTo(Sky);
        app.Release();
        app.Wait(1);
        Assert.Equal(MapName, app.Scene);

        app.Tap("MousePlanet");
        app.WaitForScene("Mouse");
    }

    [Theory]
    [InlineData("JumpTutorialButton")]
    [InlineData("DimLayer")]
    public void TheTutorialIsSkippedForGoodByATapOn(string name)
    {
        using var app = Open();
        app.Tap(name);
        app.Wait(0.3f);
        AssertIsFree(app);

        // Loading the map again shows that the skip was stored and did not just close the panel.
        app.Revisit();
        app.Wait(0.5f);
        AssertIsFree(app);
    }

    [Fact]
    public void TheLastLevelIsCelebratedOnce()
    {
        using var app = EnterWithRobot(MapSetup.JustSolved(12));
        app.Wait(1);
        Assert.Contains(Texts.Get("T48a"), app.VisibleTexts);
        Assert.Contains(Texts.Get("T48b"), app.VisibleTexts);
        Assert.False(app.IsShown("TutorialIntro"));

        app.Tap("DimLayer");
        Assert.InRange(app.WaitUntil(() => app.FindAll("TutorialPanel") is []), 3.1f, 3.25f);
        Assert.True(app.CanReach("SpiderPlanet"));

        app.Revisit();
        app.Wait(1);
        Assert.False(app.IsShown("Congratulation"));
        // The sounds and commands cover both visits, so a second celebration would add to them and
        // fail here.
        Assert.Single(app.Sounds, "level_winning");
        Assert.Equal(["1100", "0400 0001", "1101"], app.Robot.Received);
    }

    static void AssertPointsAtTheMouse(AppDriver app)
    {
        Assert.Contains(Texts.Get("T37"), app.VisibleTexts);
        Assert.False(app.IsShown("TutorialIntro"));
        Assert.Equal(["Mouse"], app.PlanetsWith("TapHint"));
        Assert.True(app.CanReach("MousePlanet"));
        Assert.Equal((0, 0), app.Arrows());

        // A free map would move by about 4.6 units, so an unchanged position proves that it is
        // held.
        app.Pull(Sky, -500);
        Assert.Equal(-9.4f, CameraX);
    }

    static void AssertIsFree(AppDriver app)
    {
        Assert.Empty(app.FindAll("TutorialPanel"));
        Assert.Empty(app.FindAll("TapHint"));

        // 540 pixels are 5 units, from the left end at -9.4 to -4.4.
        app.Pull(Sky, -540);
        Assert.Equal(-4.4f, CameraX, 0.01f);
    }
}
