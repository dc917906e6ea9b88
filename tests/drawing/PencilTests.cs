/*
 * Draws on the board with a simulated finger and compares the program, the lines on the screen
 * and, for the house, the robot's path. Points are in centimetres from the middle of the stage.
 * GrabPencil, LeadPencil and Release make up one drag, and whether the pencil rests on the way
 * decides if a line is reshaped or a new one begun. Later tests cover undo and redo, the bin, the
 * back key and blocking. Many end in AssertInStep, which compares picture and program once all is
 * at rest.
 */
using static Vorn.GameObjectName;
using static Vorn.Tests.Drawing.BoardView;
using static Vorn.Tests.DrawingPlay;

namespace Vorn.Tests.Drawing;

public sealed class PencilTests : IDisposable
{
    readonly AppDriver app = Start();

    int Ticks => app.Sounds.Count(sound => sound.EndsWith("tick", StringComparison.Ordinal));

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_robot_draws_the_house_that_was_drawn_in_one_drag()
    {
        app.WithConnectedRobot().Draw(House);
        // The roof goes 8 across for 6 up, an angle of 53.13° that snaps to 53, and the turn at
        // the top is 180 - 2 * 53 = 74.
        Assert.Equal(
            "forward 10, right 53, forward 10, right 74, forward 10, right 53, forward 10, right 90, forward 16", Program);
        // Five lines meet at four corners, and each corner ticks once.
        Assert.Equal(4, Ticks);

        app.Tap(PLAY_BUTTON);
        app.WaitForText(TextKeys.SENDING_DATA, within: 1);
        app.WaitUntil(() => app.CanReach(PLAY_BUTTON));
        app.Escape();
        // While the robot draws, only the play button can be reached, and the back key must not
        // have opened a question.
        Assert.All(["Pencil", UNDO_BUTTON, BACK_BUTTON, "ConfirmationPopup"], name => Assert.False(app.CanReach(name)));
        // The pencil comes back when the run is over. Only then is the robot's trace complete.
        app.WaitUntil(() => app.CanReach("Pencil"));

        AssertShape([.. House.Select(corner => corner - House[0])], app.Robot.Trace, within: 0.1f);
    }

    [Fact]
    public void A_quick_drag_reshapes_or_drops_the_last_line_and_a_hold_begins_the_next()
    {
        app.Draw(new(0, 0), new(0, 5), new(6, 5));
        // Grabbed without a hold, the pencil still has the last line, so its end swings from (6,
        // 5) to (-8, 5) about the corner at (0, 5).
        app.GrabPencil();
        app.LeadPencil(new(-8, 5));
        Assert.Equal(["8 cm", "90°"], app.VisibleTexts);
        app.Release();
        Assert.Equal(["0 cm", "0°"], app.VisibleTexts);
        Assert.Equal("forward 5, left 90, forward 8", Program);

        // DrawThrough holds first, so a line of 4 is added in the same direction instead of
        // stretching the 8 to 12. That adds the second tick.
        app.DrawThrough(new Vector2(-12, 5));
        Assert.Equal("forward 5, left 90, forward 8, forward 4", Program);
        Assert.Equal(2, Ticks);

        app.GrabPencil();
        // Only 0.3 from the line's start at (-8, 5), too short to keep, so the line is dropped.
        // The rest must not turn it into a corner, and dropping is no undo, so redo stays off.
        app.LeadPencil(new(-8.3f, 5));
        app.Wait(2 * Pause);
        app.Release();
        Assert.Equal("forward 5, left 90, forward 8", Program);
        Assert.False(app.IsOffered(REDO_BUTTON));
        app.AssertInStep();
    }

    [Fact]
    public void A_line_stops_growing_at_the_robots_longest_move_and_a_pause_carries_on_from_there()
    {
        // The drag is 40 long, but the line ends after 30, at (10, 0).
        app.Draw(new(-20, 0), new(20, 0));
        Assert.Equal("right 90, forward 30", Program);
        app.AssertInStep();

        app.GrabPencil();
        app.LeadPencil(new(20, 0));
        // The pause fixes the full line at (10, 0), and the remaining 10 up to the finger become
        // the next one.
        app.Wait(Pause);
        AssertShape([new(-20, 0), new(10, 0), new(20, 0)], app.Corners());
        app.Release();
        Assert.Equal("right 90, forward 30, forward 10", Program);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Either_hand_reaches_every_corner_of_the_board_and_can_take_the_pencil_there(bool isLeft)
    {
        if (isLeft)
            app.Tap(LEFT_CURSOR_BUTTON);
        // Changing hands is not a step that can be undone.
        Assert.False(app.IsOffered(UNDO_BUTTON));
        app.PlacePencil(new(-26, -11));
        AssertNear(new(-25, -10), app.Tip());

        // The stop at the middle of the top edge is needed: the board is 50 wide, and a line ends
        // at 30.
        foreach (var beyond in new Vector2[] { new(-30, 14), new(0, 14), new(30, 14), new(30, -14) })
        {
            app.DrawThrough(beyond);
            // The tolerance leaves room for lengths and headings that snap to whole steps and
            // degrees.
            AssertNear(Vector2.Clamp(beyond, new(-25, -10), new(25, 11.2f)), app.Tip(), within: 0.6f);
            app.AssertInStep();
        }
    }

    [Fact]
    public void The_pencil_can_be_taken_where_it_lies_across_the_read_out()
    {
        app.Draw(new(0, 0), new(0, 11));
        var grip = app.Find("Pencil").Position.XY();
        // Makes sure the pencil really lies under the read-out, or the press below would prove
        // nothing.
        Assert.True(app.Find("ReadOut").Rect.Contains(Camera.Main.WorldToScreen(grip)));

        app.Press(Camera.Main.WorldToScreen(grip));
        app.LeadPencil(new(0, 4));
        app.Release();
        Assert.Equal("forward 4", Program);
    }

    [Fact]
    public void Undo_and_redo_go_through_the_lines_and_the_placing_of_the_pencil()
    {
        app.Draw(new(2, 1), new(2, 6), new(2, 9));
        app.Tap(UNDO_BUTTON);
        Assert.Equal("forward 5", Program);
        app.Tap(UNDO_BUTTON);
        app.Wait(0.3f);
        // Both lines are gone but the pencil is still placed. The third undo takes back the
        // placing too.
        Assert.True(app.CanReach("Pencil"));
        Assert.All([BIN_BUTTON, SAVE_BUTTON], button => Assert.False(app.IsOffered(button)));
        app.Tap(UNDO_BUTTON);
        Assert.False(app.CanReach("Pencil") || app.IsOffered(UNDO_BUTTON));

        // A change of hand between undo and redo must not cost the steps that can be redone.
        app.Tap(LEFT_CURSOR_BUTTON);
        for (var i = 0; i < 3; i++)
            app.Tap(REDO_BUTTON);
        app.AssertInStep();

        AssertShape([new(2, 1), new(2, 6), new(2, 9)], app.Corners());
        Assert.False(app.IsOffered(REDO_BUTTON));
        Assert.Equal(1, app.Find("TipStar").Get<Figure>().Alpha);
    }

    [Theory]
    [InlineData(REDO_BUTTON, 8)]
    [InlineData(LEFT_CURSOR_BUTTON, 0)]
    public void A_button_tapped_during_an_undo_finds_the_pencil_at_the_end_of_its_way(string button, float tipX)
    {
        app.Draw(new(0, 0), new(8, 0));
        // No wait follows, so the next tap comes while the pencil is still on its way back from 8
        // to 0. Redo must end at 8, and the change of hand at 0.
        app.Tap(UNDO_BUTTON);
        app.Tap(button);

        app.AssertInStep();
        AssertNear(new(tipX, 0), app.Tip());
    }

    [Fact]
    public void Every_line_of_a_long_drawing_shows_until_it_is_undone_or_cleared()
    {
        Vector2[] zigzag = [.. Enumerable.Range(0, 24).Select(i => new Vector2(2 * i - 24, i % 2 == 0 ? -8 : 8))];
        app.Draw(zigzag);
        var corners = app.Corners();
        // Taken from the corners on the screen, as snapping moves them a little off the zigzag. 24
        // points give 23 lines, so 8 are left after 15 undos.
        var middles = corners.Zip(corners.Skip(1), (from, to) => (from + to) / 2).ToList();
        Assert.Equal(middles, LitMiddles());

        for (var i = 0; i < 15; i++)
            app.Tap(UNDO_BUTTON);
        Assert.Equal(middles[..^15], LitMiddles());

        for (var i = 0; i < 15; i++)
            app.Tap(REDO_BUTTON);
        Assert.Equal(middles, LitMiddles());

        app.TapAndFade(BIN_BUTTON);
        app.Answer(yes: true);
        Assert.Empty(LitMiddles());

        List<Vector2> LitMiddles()
        {
            app.Wait(0.5f);
            using var frame = app.Render((int)Stage.Width / 2, (int)Stage.Height / 2);
            return middles.FindAll(middle =>
            {
                // The frame is rendered at half the stage's size, so screen positions are halved.
                // Its rows count from the top and the screen's from the bottom, hence the flipped
                // Y.
                var pixel = Camera.Main.WorldToScreen(middle * FreeDrawing.Board.Step) / 2;
                return frame.GetPixel((int)pixel.X, frame.Height - 1 - (int)pixel.Y).Green > 200;
            });
        }
    }

    [Fact]
    public void The_back_key_waits_until_the_pencil_is_let_go()
    {
        app.PlacePencil(new(0, 0));
        app.GrabPencil();
        app.LeadPencil(new(0, 5));
        // Pressed in the middle of a drag, the key is dropped and not kept for later: no question
        // comes after the release.
        app.Escape();
        app.Release();
        app.Wait(0.3f);
        Assert.DoesNotContain(Texts.Get(TextKeys.GO_BACK), app.VisibleTexts);

        app.Escape();
        app.Wait(0.3f);
        Assert.Contains(Texts.Get(TextKeys.GO_BACK), app.VisibleTexts);
    }

    [Fact]
    public void Blocking_the_pencil_keeps_the_line_so_far_and_refuses_the_next()
    {
        app.PlacePencil(new(0, 0));
        app.GrabPencil();
        app.LeadPencil(new(0, 5));
        // Blocked in mid-drag: the line keeps its 5, and neither the rest of this drag nor a new
        // one changes it.
        FreeDrawing.PencilScript.Instance.Block();
        app.LeadPencil(new(9, 5));
        app.Release();
        app.DrawThrough(new Vector2(-9, 5));

        Assert.Equal("forward 5", Program);
        app.AssertInStep();
    }

    [Fact]
    public void The_bin_asks_first_and_a_new_start_gives_up_what_it_swallowed()
    {
        app.Draw(House);
        app.TapAndFade(BIN_BUTTON);
        // With the bin's question open, the back key must not put the question about leaving on
        // top.
        app.Escape();
        app.Wait(0.3f);
        Assert.Contains(Texts.Get(TextKeys.REMOVE_DRAW_WARNING), app.VisibleTexts);
        Assert.DoesNotContain(Texts.Get(TextKeys.GO_BACK), app.VisibleTexts);
        app.Answer(yes: false);
        Assert.Equal(House.Length, app.Corners().Count);

        app.TapAndFade(BIN_BUTTON);
        app.Answer(yes: true);
        Assert.Empty(app.Corners());
        // Clearing can be taken back through redo until the pencil is placed anew.
        Assert.True(app.IsOffered(REDO_BUTTON) && !app.IsOffered(BIN_BUTTON));

        app.PlacePencil(new(3, 3));
        AssertNear(new(3, 3), app.Tip());
        Assert.False(app.IsOffered(REDO_BUTTON));
        app.AssertInStep();
    }
}
