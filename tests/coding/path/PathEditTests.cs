/*
 * Checks that the path drawn on the coding screen keeps agreeing with the program while blocks are
 * added, moved, selected, cleared or hidden. A test starts the app with a program written as text,
 * in which the part after the semicolon fills a procedure, then edits it through taps and drags
 * and leaves the general comparison to AssertPathShowsModel. The drawing has two stores, Segment
 * objects for newer moves and one Mural for older ones, so some tests count both. Positions are in
 * program units: the ship starts at (0, 0) facing up the y axis.
 */
using Vorn.Coding;
using static Vorn.Tests.Coding.PathChecks;

namespace Vorn.Tests.Coding;

public sealed class PathEditTests
{
    /// <summary>
    /// P1 makes three moves, so the path starts with 9 * 3 + 20 * 3 + 1 = 88 of them. The edits hit
    /// blocks near its beginning, so the part already in the Mural has to change too.
    /// </summary>
    [Fact]
    public void Edits_reach_back_into_the_older_part_of_a_long_path()
    {
        const string Program = "P1 9, left 30, P1 20, forward 2; P1: forward 2, left 50, backward 1, forward 3";
        using var app = CodingPlay.Start(CodingMode.ADVANCED, Program);
        app.Tap(CodingPlay.Row[1].GameObject);
        app.Settle();
        app.StepArgument(3);
        app.TapBeside();
        app.AssertPathShowsModel();

        app.MoveBlock(3, 1);
        app.ThrowAway(CodingPlay.Row[3]);
        app.AssertPathShowsModel();

        // Each older move is a stretch and a star.
        Assert.Equal(app.Path().Moves.Count, app.FindAll("Segment").Count + app.All<Mural>().Single().Count / 2);
    }

    [Fact]
    public void A_block_added_at_the_end_is_all_that_the_ship_flies()
    {
        using var app = CodingPlay.Start(CodingMode.BASE, "forward 15, left 90");
        app.WaitForPath();
        var first = app.Find("Segment");

        app.Press("backward");
        app.CarryTo(2);
        app.Release();
        // This short wait catches the ship still under way: its run animation plays, the path's
        // collider is off, and the new stretch is checked with a wide tolerance.
        app.Wait(0.28f);

        var segments = app.FindAll("Segment");
        // The same object is required, not an equal one: adding at the end must not rebuild the
        // stretch that was already drawn.
        Assert.Same(first, segments[0]);
        AssertNear(new Vector2(1, 2), segments[1].Get<Line>().Points[1], within: 0.2f);
        Assert.Equal("run_loop_base", app.ShipFigure().Current?.Name);
        Assert.False(app.Path().Get<BoxCollider>().Enabled);
        app.AssertPathShowsModel();
    }

    /// <summary>
    /// Four equal sides with right angles lead back to the start, so the fourth box would lie
    /// there. It still exists, but with alpha 0.
    /// </summary>
    [Fact]
    public void A_move_that_ends_on_the_start_shows_no_second_box_there()
    {
        using var app = CodingPlay.Start(CodingMode.BASE, string.Join(", ", Enumerable.Repeat("forward 15, right 90", 4)));
        app.WaitForPath();

        Assert.Equal([0.53f, 0.53f, 0.53f, 0], app.FindAll("Box").Select(box => box.Get<Sprite>().Alpha));
    }

    /// <summary>
    /// The right and left 90 cancel out, so P1 goes up to (0, 5), and left 90, forward 4 leads on
    /// to (-4, 5). Block 0 has no move before it, which leaves the view on the start.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 5)]
    [InlineData(3, -4, 5)]
    public void Selecting_a_block_completes_the_path_and_centres_on_the_last_move_up_to_it(int block, float x, float y)
    {
        const string Program = "right 90, P1 1, left 90, forward 4, forward 9; P1: left 90, forward 5";
        using var app = CodingPlay.Start(CodingMode.ADVANCED, Program);
        app.Tap(CodingPlay.Row[block].GameObject);

        Assert.Equal(3, app.Path().Moves.Count);
        AssertNear(ViewCentre, app.OnScreen(new Vector2(x, y)));
    }

    [Fact]
    public void A_ship_interrupted_in_a_turn_comes_to_rest()
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED, "left 360, right 200");
        app.TapAndSettle("P2");
        app.TapBeside();

        app.AssertPathShowsModel();
    }

    /// <summary>
    /// Within P1 the bin empties only that procedure, and forward 3 remains as the one move. With
    /// P1 closed first, the whole program goes.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_bin_clears_the_whole_path_or_what_the_open_procedure_drew(bool inProcedure, int movesLeft)
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED, "forward 3, P1 40; P1: forward 1, left 7");
        app.TapAndSettle("P1");
        if (!inProcedure)
            app.TapBeside();

        app.TapAndSettle("Bin");
        app.TapAndSettle("YesButton");
        if (inProcedure)
            app.TapBeside();

        app.AssertPathShowsModel();
        Assert.Equal(movesLeft, app.Path().Moves.Count);
        Assert.Equal(0, app.All<Mural>().Single().Count);
    }

    [Fact]
    public void Edits_made_while_the_path_is_hidden_are_drawn_only_when_it_shows_again()
    {
        using var app = CodingPlay.Start(CodingMode.BASE, "left 90, forward 15");
        app.WaitForPath();
        app.Tap("EyesButton");
        app.AddBlock("forward");

        Assert.Empty(app.FindAll("Segment"));
        Assert.False(app.IsShown("baseFirstBlock/Star"));
        Assert.Equal("disappearance_base", app.ShipFigure().Current?.Name);

        app.Tap("EyesButton");
        app.AssertPathShowsModel();
        Assert.True(app.IsShown("baseFirstBlock/Star"));
    }

    /// <summary>
    /// Ten calls of 50 laps with four sides give 2000 moves. The laps cover the same square, so the
    /// Mural holds just four stretches and four stars.
    /// </summary>
    [Fact]
    public void Thousands_of_steps_take_few_objects_and_retraced_laps_no_paint()
    {
        var calls = string.Join(", ", Enumerable.Repeat("P1 50", 10));
        var square = string.Join(", ", Enumerable.Repeat("forward 5, right 90", 4));
        using var app = CodingPlay.Start(CodingMode.ADVANCED, $"{calls}; P1: {square}");
        app.TapAndSettle("P2");

        Assert.Equal(2000, app.Path().Moves.Count);
        Assert.InRange(app.Path().GameObject.Tree().Count, 1, 200);
        Assert.Equal(4 + 4, app.All<Mural>().Single().Count);
    }
}
