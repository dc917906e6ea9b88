/*
 * Checks how the path view answers touch and mode changes: tapping the ship, dragging the view,
 * hiding the path, switching the mode and overflowing the row. The ship's alpha tells which view
 * is on, 1 for the normal one centred on the ship and 0.25 for the look at the whole drawing.
 * Waiting matters in these tests, because a tap during an animation may be ignored, and the
 * absence of the ship_tap sound is the proof of that.
 */
using Vorn.Coding;
using static Vorn.Tests.Coding.PathChecks;

namespace Vorn.Tests.Coding;

public sealed class PathTouchTests
{
    const string Corner = "forward 4, right 90, forward 10";

    [Fact]
    public void A_tap_on_the_waiting_ship_looks_at_the_whole_drawing_through_it_and_the_next_looks_back()
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED, Corner);
        // This tap comes before the path has been drawn, so it must do nothing, not even sound.
        app.Tap(app.ShipOnScreen());
        app.WaitForPath();
        Assert.DoesNotContain("ship_tap", app.Sounds);

        app.Tap(app.ShipOnScreen());
        app.WaitForPath();
        Assert.Contains("ship_tap", app.Sounds);
        Assert.Equal(0.25f, app.ShipFigure().Alpha);
        // The corners are (0, 0), (0, 4) and (10, 4), so the middle of the drawing is (5, 2).
        AssertNear(ViewCentre, app.OnScreen(new Vector2(5, 2)));

        app.Tap(app.ShipOnScreen());
        app.AssertPathShowsModel();
        Assert.Equal(1, app.ShipFigure().Alpha);
    }

    /// <summary>
    /// Hiding must also end the look at the whole drawing. If that state were kept, the tap after
    /// the return would switch back to solid instead of going to 0.25.
    /// </summary>
    [Fact]
    public void A_see_through_ship_that_was_hidden_comes_back_solid_and_answers_the_next_tap()
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED);
        app.TapAndSettle("Ship");
        app.TapAndSettle("EyesButton");
        app.Tap("EyesButton");
        app.Wait(1);
        Assert.Equal(1, app.ShipFigure().Alpha);

        app.TapAndSettle("Ship");
        Assert.Equal(0.25f, app.ShipFigure().Alpha);
    }

    [Theory]
    [InlineData(CodingMode.BASE)]
    [InlineData(CodingMode.ADVANCED)]
    public void The_path_follows_a_drag_until_the_next_edit_brings_it_back(CodingMode mode)
    {
        using var app = CodingPlay.Start(mode, Corner);
        app.WaitForPath();
        var way = new Vector2(-300, 90);

        app.Drag(ViewCentre, ViewCentre + way);
        app.Wait(0.5f);
        AssertNear(ViewCentre + way, app.ShipOnScreen(), within: 25);
        // The drag begins on the ship itself, so full alpha shows that it was not taken for a tap
        // as well.
        Assert.Equal(1, app.ShipFigure().Alpha);

        app.ThrowAway(CodingPlay.Row[1]);
        app.AssertPathShowsModel();
    }

    [Fact]
    public void In_the_tutorial_the_path_cannot_be_dragged_and_the_ship_carries_an_upright_hand_until_it_is_tapped()
    {
        using var app = AppDriver.Start("Coding", TutorialPlay.Setup(CodingMode.ADVANCED));
        app.TapWhenReady("StartTutorialButton");
        app.FollowTutorial(until: TutorialStep.TapShip);
        app.WaitUntil(() => app.CanReach("Ship"));
        // The hint hangs under the ship, which turns with the program, so its angle in the world
        // is what shows it upright.
        Assert.Equal(0, app.Find("Ship/TapHint").WorldAngle);

        app.Drag(ViewCentre, ViewCentre + new Vector2(-300, 0));
        AssertNear(ViewCentre, app.ShipOnScreen());

        app.Tap("Ship");
        Assert.False(app.IsShown("Ship/TapHint"));
    }

    [Fact]
    public void Switching_the_mode_transforms_the_ship_and_changes_the_sky()
    {
        using var app = CodingPlay.Start(CodingMode.BASE);
        var baseSky = app.Find("Sky").Get<Sprite>().Art;
        Assert.False(app.IsShown("Glare"));

        app.TapAndSettle("CodingSwitch");
        app.Tap("YesButton");
        app.WaitUntil(() => app.IsShown("Glare"), within: 3);
        // Now the sky has changed but the ship's transformation still plays, and a tap on it has
        // to be ignored until that ends.
        app.Wait(0.6f);
        Assert.NotSame(baseSky, app.Find("Sky").Get<Sprite>().Art);
        Assert.Equal("trasformation_b>a", app.ShipFigure().Current?.Name);
        app.Tap("Ship");
        Assert.DoesNotContain("ship_tap", app.Sounds);

        app.Wait(1.2f);
        app.Tap("Ship");
        Assert.Contains("ship_tap", app.Sounds);
    }

    /// <summary>
    /// Forwards and turns alternate, so equal neighbours cannot share a block and the row needs all
    /// twelve.
    /// </summary>
    [Fact]
    public void The_barrier_shows_for_as_long_as_the_row_overflows()
    {
        using var app = CodingPlay.Start(CodingMode.BASE, string.Join(", ", Enumerable.Repeat("forward 15, left 90", 6)));
        var barrier = app.Find("Barrier").Get<Figure>();
        Assert.True(barrier.Enabled);

        app.TapAndSettle("Bin");
        app.TapAndSettle("YesButton");
        Assert.False(barrier.Enabled);
    }
}
