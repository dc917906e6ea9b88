/*
 * Checks the popups that offer ready shapes and stored drawings, from the tap on an entry through
 * the question to the loaded program. Files are put into the app's data folder before a list
 * opens, and results are read from the program model, the visible texts or the robot's trace.
 * Entries that are locked or damaged must leave the current program as it was.
 */
using Vorn.Coding;
using Vorn.Tests.Robot;
using static System.FormattableString;
using static Vorn.GameObjectName;

namespace Vorn.Tests.Coding;

public class PickerTests
{
    /// <summary>
    /// Uses the compact list, so calls and arguments appear as in the blocks and not as expanded
    /// steps.
    /// </summary>
    static string Model => Programs.Text(SequenceManager.GetCompactCommandList());

    [Fact]
    public void An_animal_is_locked_until_its_tangram_is_solved()
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED);
        // The flag marks the mouse's tangram as solved. The cat has none and stays locked.
        Flags.Set(TextKeys.MOUSE);
        app.TapAndFade(SHAPE_BUTTON);
        app.Scroll("ShapePopup/List", -6);

        app.TapAndFade(TextKeys.CAT);
        Assert.False(app.IsShown("ConfirmationPopup"));
        // The alert is timed: it must still be readable after this wait and gone after the next,
        // without a tap.
        app.Wait(1.2f);
        Assert.Contains(Texts.Get(TextKeys.SHAPE_LOCKED), app.VisibleTexts);
        app.Wait(0.6f);
        Assert.False(app.IsShown("TangramAlert"));

        app.TapAndFade(TextKeys.MOUSE);
        Assert.Contains("Shall we open this one? Mouse", app.VisibleTexts);
    }

    [Fact]
    public void A_picked_shape_is_what_the_robot_then_draws()
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED, "left 90").WithConnectedRobot();
        app.TapAndFade(SHAPE_BUTTON);
        app.TapAndFade(TextKeys.SQUARE);
        app.Answer(yes: true);
        app.Settle();

        app.Tap(PLAY_BUTTON);
        app.WaitForText(TextKeys.SENDING_DATA, within: 2);
        app.WaitUntil(() => !BluetoothControllerScript.Instance.IsSendingSequence);
        Assert.DoesNotContain(Texts.Get(TextKeys.SENDING_DATA), app.VisibleTexts);

        var corners = app.Robot.Trace;
        // The size of the shape is not assumed but taken from the first side. A square then has
        // its third corner at side * sqrt(2) from the start and its fifth back on it.
        var side = corners[1].Length();
        Assert.Equal(5, corners.Count);
        Assert.Equal(side * MathF.Sqrt(2), corners[2].Length(), 0.01);
        Assert.Equal(0, corners[4].Length(), 0.01);
    }

    /// <summary>
    /// CloseDataPopup is called while only the argument popup is open. It must not use up or block
    /// the tap that closes that popup.
    /// </summary>
    [Fact]
    public void Closing_a_sending_notice_that_is_not_shown_leaves_the_argument_popup_its_tap()
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED, "left 90");
        app.TapAndFade(CodingPlay.Row[0].GameObject);
        PopupPanelScript.Instance.CloseDataPopup();
        app.Settle();

        app.TapBeside();
        Assert.False(app.IsShown("ArgumentPopup"));
    }

    [Fact]
    public void A_drawing_is_shown_centred_and_loads_as_the_program()
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED);
        app.StoreProgram("Drawings/play.json", "forward 10, left 90, backward 10");
        app.TapAndFade(DRAW_BUTTON);

        var ends = app.FindAll("Miniature - play/Line")
            .Select(line => line.ToWorld(line.Get<MiniatureLineScript>().LastPoint).XY());
        // The two lines end at (0, 10) and (10, 10), and the drawing's middle is (5, 5). Centred
        // and scaled down, the ends round to (-1, 1) and (1, 1).
        Assert.Equal([new(-1, 1), new(1, 1)], ends.Select(Vector2.Round));

        app.TapAndFade(app.Entry("PLAY"));
        app.Answer(yes: true);
        app.Settle();
        Assert.Equal("forward 10, left 90, backward 10", Model);
        Assert.Equal(3, CodingPlay.Row.Count);
    }

    [Fact]
    public void A_damaged_drawing_is_listed_empty_will_not_load_and_can_be_deleted()
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED, "left 90");
        var damaged = app.StoreFile("Drawings/a.json", "\0\0");
        app.StoreProgram("Drawings/b.json", "forward 10");
        app.TapAndFade(DRAW_BUTTON);
        Assert.Equal((0, 1), (app.FindAll("Miniature - a/Line").Count, app.FindAll("Miniature - b/Line").Count));
        var firstCell = app.Entry("A").Position;

        app.TapAndFade(app.Entry("A"));
        app.Answer(yes: true);
        Assert.Contains(Texts.Get(TextKeys.LOADING_IMPOSSIBLE), app.VisibleTexts);
        Assert.Equal("left 90", Model);
        app.TapAndFade("CloseButton");
        app.TapAndFade(DRAW_BUTTON);

        // With the disk refusing, the deletion fails and the entry has to stay in the list, since
        // its file is still there.
        app.Disk.IsReadOnly = true;
        Delete("A");
        Assert.Equal(["A", "B"], app.Captions());

        app.Disk.IsReadOnly = false;
        Delete("A");
        Assert.False(File.Exists(damaged));
        // The remaining entry moves up into the freed first cell.
        Assert.Equal(firstCell, app.Entry("B").Position);

        Delete("B");
        Assert.Contains(Texts.Get(TextKeys.EMPTY_DRAWS_MESSAGE), app.VisibleTexts);

        void Delete(string caption)
        {
            app.HoldEntry(app.Entry(caption));
            app.Answer(yes: true);
        }
    }

    [Fact]
    public void Of_hundreds_of_drawings_only_those_in_view_are_read()
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED);
        for (var i = 0; i < 500; i++)
            app.StoreProgram(Invariant($"Drawings/{i:000}.json"), "forward 10");

        app.TapAndSettle(DRAW_BUTTON);
        app.Scroll("DrawPopup/List", -1000);
        app.Settle();

        var tiles = app.All<DrawPopupElementScript>();
        Assert.True(app.CanReach(app.Entry("499")));
        Assert.All(tiles.Where(tile => app.CanReach(tile.GameObject)), tile => Assert.True(tile.HasMiniature));
        // IsValueCreated shows whether a tile's file was read. The lower bound proves that reading
        // happens, the upper one that jumping to the end does not read the hundreds of files
        // passed on the way.
        Assert.InRange(tiles.Count(tile => tile.Commands.IsValueCreated), 30, 40);
    }
}
