/*
 * Checks how the camera of the map follows a finger, glides after a fling and stops at both ends,
 * and how the arrows tell where the map goes on. Pull rests before letting go and so tests plain
 * dragging, while Fling lets go in full motion. Distances are given in pixels and positions in
 * units of the map, at 108 pixels to the unit.
 */
using static Vorn.Tests.Map.MapPlay;

namespace Vorn.Tests.Map;

public sealed class MapCameraTests
{
    [Theory]
    [InlineData("DragSurface")]
    [InlineData("MousePlanet")]
    public void TheMapFollowsAFingerThatBeginsOn(string name)
    {
        using var app = Open(Skipped);
        var start = CameraX;
        var from = app.PointOn(app.Find(name));

        app.Press(from);
        // 216 pixels to the left move the camera 2 units to the right; the 108 pixels upwards must
        // not move it at all.
        app.MoveTo(from + new Vector2(-216, 108), seconds: 0.1f);
        app.Wait(1);
        app.Release();
        app.Wait(1);

        Assert.Equal(start + 2, CameraX, 0.01f);
        Assert.Equal(0, Camera.Main.GameObject.Position.Y);
        Assert.Equal(MapName, app.Scene);
    }

    [Fact]
    public void TheArrowsShowWhereTheMapGoesOnAndTheCameraStopsAtBothEnds()
    {
        using var app = Open(Skipped);
        app.Pull(Sky, 500);
        Assert.Equal(-9.4f, CameraX, 0.01f);
        Assert.Equal((0, 1), app.Arrows());

        app.Pull(Sky, -900);
        Assert.Equal((1, 1), app.Arrows());

        // Three pulls of 900 pixels make 25 units, more than the 18.8 between the ends, so the
        // camera has to stop at 9.4.
        app.Pull(Sky, -900);
        app.Pull(Sky, -900);
        Assert.Equal(9.4f, CameraX, 0.01f);
        Assert.Equal((1, 0), app.Arrows());

        // Between its two thresholds an arrow stays as it is, from whichever side the camera came.
        app.Pull(Sky, 81);
        Assert.Equal((1, 0), app.Arrows());
        app.Pull(Sky, 81);
        app.Pull(Sky, -81);
        Assert.Equal((1, 1), app.Arrows());
    }

    [Fact]
    public void AFlingGlidesOnForASecond()
    {
        using var app = Open(Skipped);
        Fling(app, releaseFrameTime: AppDriver.FrameTime);
        var released = CameraX;

        app.Wait(1.05f);
        var rested = CameraX;
        app.Wait(1);

        // 30 units a second, falling evenly to nothing, of which the smoothing lets a sixth through.
        Assert.Equal(2.5f, rested - released, 0.1f);
        Assert.Equal(rested, CameraX);
    }

    [Fact]
    public void AReleaseInAFrameOfNoLengthLeavesTheCameraWhereItIs()
    {
        using var app = Open(Skipped);
        // The speed of a fling is distance over time, which has no finite value in a frame of zero
        // length.
        Fling(app, releaseFrameTime: 0);
        var released = CameraX;

        app.Wait(1);

        Assert.InRange(released, -9.4f, 0);
        Assert.Equal(released, CameraX);
    }

    static void Fling(AppDriver app, float releaseFrameTime)
    {
        app.Press(Sky);
        app.MoveTo(Sky - new Vector2(300, 0));
        // Move and release are both handed in before the single step, so they fall into one frame.
        // Its 54 pixels are half a unit, and that over the frame's time is the speed of the fling.
        app.Game.Input.MoveMouse(Sky - new Vector2(354, 0));
        app.Game.Input.ReleaseButton(0);
        app.Step(1, releaseFrameTime);
    }
}
