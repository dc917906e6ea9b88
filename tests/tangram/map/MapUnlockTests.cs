/*
 * Checks which planets are open, awake and marked as levels are solved, and how a new unlock plays
 * out on the map. EnterWithRobot stops in the map's first frame, so the times measured afterwards
 * count from the start of the visit. PlanetsWith then shows the stages by the parts that the
 * planets carry.
 */
using Vorn.Tangram;
using static Vorn.Tests.Map.MapPlay;

namespace Vorn.Tests.Map;

public sealed class MapUnlockTests
{
    [Fact]
    public void AtFirstOnlyTheMouseIsAwakeAndTheRobotAsksWhatToDraw()
    {
        using var app = EnterWithRobot(Skipped);
        app.Wait(2);

        Assert.Equal(["Mouse"], app.OpenPlanets());
        Assert.Equal(["Mouse"], app.PlanetsWith("Animal"));
        Assert.Equal(["Mouse"], app.PlanetsWith("Marker"));
        Assert.False(app.CanReach("CatPlanet"));
        Assert.Contains("0100 0018", app.Robot.Received);
    }

    [Fact]
    public void ThePlanetAfterANewlySolvedLevelUnlocksInFrontOfTheChild()
    {
        using var app = EnterWithRobot(MapSetup.JustSolved(1));
        Assert.Equal(["Mouse"], app.OpenPlanets());

        Assert.InRange(app.WaitUntil(() => app.Sounds.Contains("planet_1")), 0.25f, 0.32f);
        // The unlock is already stored when its sound begins, so a child who leaves during the
        // animation does not see it twice.
        Assert.Equal(("D24", 0), (Preferences.GetString("currentPlanet"), Preferences.GetInt("justUnlocked")));
        Assert.Equal(1, app.Find("CatPlanet/Name").Get<CanvasGroup>().Alpha);

        app.WaitUntil(() => app.IsShown("Burst"));
        // The burst comes before the animal, so for a moment the Cat is open without one.
        Assert.Equal(["Mouse"], app.PlanetsWith("Animal"));

        app.Wait(2);
        Assert.Equal(["Mouse", "Cat"], app.PlanetsWith("Animal"));
        Assert.Equal(["Cat"], app.PlanetsWith("Marker"));
        Assert.Empty(app.FindAll("Burst"));
        Assert.Equal(["1100", "0400 0003", "1101"], app.Robot.Received);

        var link = Assert.Single(app.FindAll("CatPlanet/Link/Main")).Get<Line>();
        Assert.Equal(0, link.DotSpacing);
        // The points of the line are local to it, so the positions of the planets are converted
        // before they are compared.
        Assert.True(link.GameObject.ToLocal(app.Find("MousePlanet").Position.XY()).IsNear(link.Points[0]));
        Assert.True(link.GameObject.ToLocal(app.Find("CatPlanet").Position.XY()).IsNear(link.Points[1]));

        app.Revisit();
        app.Wait(2);
        Assert.Equal(["Mouse", "Cat"], app.OpenPlanets());
        // The sounds of both visits are counted, so one entry means that the unlock was not
        // repeated.
        Assert.Single(app.Sounds, "planet_1");
    }

    [Fact]
    public void WhereverTheChildHasGotToTheUnlockHappensInView()
    {
        using var app = Open(Skipped);
        // Pairs each level with the one after it; the last has no successor and so is never the
        // solved one here.
        foreach (var (solved, next) in Level.Chain.Zip(Level.Chain.Skip(1)))
        {
            StateControllerScript.Instance.UpadateTrangramDraw(solved.Code);
            app.Revisit();
            app.Wait(1.1f);

            Assert.Equal([next.Scene], app.PlanetsWith("Marker"));
            Assert.InRange(AppDriver.ScreenBounds(app.Find($"{next.Scene}Planet")).Center.X, 300, 1620);
            Assert.InRange(CameraX, -9.4f, 9.4f);
        }
    }
}
