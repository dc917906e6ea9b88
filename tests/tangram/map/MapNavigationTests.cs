/*
 * Checks which touches and keys make the map give way to another scene, and that leaving the intro
 * early stores nothing.
 */
using static Vorn.Tests.Map.MapPlay;

namespace Vorn.Tests.Map;

public sealed class MapNavigationTests
{
    [Fact]
    public void OnlyACleanTapOnAnOpenPlanetOpensItsLevel()
    {
        using var app = Open(MapSetup.JustSolved(1));
        // With only the first level solved the Dog is still closed, so this tap must do nothing.
        app.Tap(AppDriver.ScreenBounds(app.Find("DogPlanet")).Center);
        app.Pull(app.PointOn(app.Find("CatPlanet")), -100);

        // Pressed while the map still counts as moving, and let go well after.
        app.Hold("CatPlanet");
        app.Wait(1);
        Assert.Equal(MapName, app.Scene);

        app.Tap("CatPlanet");
        // The back key comes after the tap and must not divert the change of scene that the tap
        // began.
        app.Escape();
        app.WaitForScene("Cat");
        app.Wait(1);
        Assert.Equal("Cat", app.Scene);
    }

    [Fact]
    public void TheBackButtonLeadsToTheDrawingMenu()
    {
        using var app = Open(Skipped);
        app.Tap("BackButton");
        app.WaitUntil(() => app.Scene != MapName, within: 1);
        Assert.Equal("DrawingMenu", app.Scene);
    }

    [Fact]
    public void AnIntroLeftWithTheBackKeyStoresNothingAndIsOfferedAgain()
    {
        using var app = Open();
        app.Escape();
        // A second press must not upset the leaving that the first one began.
        app.Escape();
        app.WaitUntil(() => app.Scene == "DrawingMenu", within: 1);
        Assert.False(Flags.IsSet(StateControllerScript.TANGRAM_TUTORIAL_STARTED));
        Assert.False(Flags.IsSet(StateControllerScript.TANGRAM_TUTORIAL_JUMPED));

        // With neither flag stored, a new visit has to start with the intro again.
        app.Revisit();
        app.Step();
        Assert.True(app.IsShown("TutorialIntro"));
    }
}
