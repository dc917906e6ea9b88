/*
 * Checks the row of blocks under the pointer: how equal neighbours fuse in base mode, where the
 * opening for a carried block appears, where a block lands, how a wide row scrolls, and what the
 * bin clears. The tests lift or press a block, carry it and drop it, then compare the captions on
 * screen, the model, or both. While a block is over the row, the opening counts as a block with an
 * empty command, so indices into Row shift with it.
 */
using System.Globalization;
using Vorn.Coding;
using static Vorn.Tests.Coding.EditorView;
using static Vorn.Tests.CodingPlay;

namespace Vorn.Tests.Coding;

public sealed class RowTests
{
    /// <summary>
    /// Sixteen blocks, forward at even and left at odd indices. No equal neighbours, so nothing
    /// fuses at the start.
    /// </summary>
    static readonly string WideProgram = string.Join(", ", Enumerable.Repeat("forward 15, left 90", 8));

    /// <summary>The row index of the opening that a carried block would fill.</summary>
    static int GapIndex => Row.Single(block => block.Command.Length == 0).Index;

    [Fact]
    public void StacksFuseMoveAndGoAsOne()
    {
        using var app = Start(CodingMode.BASE, "forward 15, forward 15, left 90, right 90, right 90, right 90");
        Assert.Equal("forward x2, left, right x3", app.RowOnScreen());
        // Stacks formed while a program loads must stay silent; only a block added by hand makes
        // the sound.
        Assert.DoesNotContain(SfxKeys.BLOCK_FUSION, app.Sounds);

        app.Sounds.Clear();
        app.AddBlock("right", before: 2);
        Assert.Equal("forward x2, left, right x4", app.RowOnScreen());
        // The order matters here, so engine_1 is left out, wherever it may fall among the others.
        Assert.Equal(["command_drag", "block_closing", "block_fusion"], app.Sounds.Where(sound => sound != "engine_1"));

        app.MoveBlock(0, to: 2);
        app.AddBlock("forward", before: 1);
        Assert.Equal("left, forward, right x4, forward x2", app.RowOnScreen());

        // With the four rights gone, forward and "forward x2" become neighbours and have to fuse.
        app.ThrowAway(Row[2]);
        Assert.Equal("left, forward x3", app.RowOnScreen());
        Assert.Equal("left 90, forward 15, forward 15, forward 15", Model());
        Assert.Contains(SfxKeys.DELETE, app.Sounds);
    }

    [Fact]
    public void TheRowOpensUnderTheBlockAndClosesWhenItLeaves()
    {
        using var app = Start(CodingMode.BASE, "forward 15, left 90");
        var home = app.Find("right").Position;

        app.Press("right");
        app.CarryTo(1);
        app.Wait(0.3f);
        Assert.Equal("forward, gap, left", app.RowOnScreen());
        // Two places of 179 each, plus 50 by which the opening spreads its neighbours.
        Assert.Equal(2 * 179 + 50, Row[2].GameObject.Position.X - Row[0].GameObject.Position.X, 0.01);

        app.MoveTo(Sky, seconds: 0);
        Assert.Equal("forward, left", app.RowOnScreen());
        app.Drop();
        Assert.Equal("forward 15, left 90", Model());
        Assert.True(app.Find("right").Position.IsNear(home));
    }

    /// <summary>Blocks carried from the palette on either side of the row, and blocks lifted from either end of it.</summary>
    public static TheoryData<string, int, bool> Aims =>
    [
        .. from source in (string[])["forward", "CallP1", "Row 0", "Row 3"]
        from aimed in (int[])[0, 1, 2]
        from isFront in (bool[])[true, false]
        select (source, aimed, isFront),
    ];

    /// <param name="aimed">The place of the block aimed at among the others.</param>
    [Theory]
    [MemberData(nameof(Aims))]
    public void ABlockLandsOnTheHalfOfTheBlockThatItRestsOnAsThatBlockNowStands(string source, int aimed, bool isFront)
    {
        List<string> program = ["forward 15", "left 45", "backward 15", "right 45"];
        using var app = Start(CodingMode.ADVANCED, string.Join(", ", program) + "; P1: left 90");
        string carried;
        // A source of two words names a block of the row by index, any other a palette block. A
        // lifted block leaves the expected list too, so that the list holds just the others until
        // the drop.
        if (source.Split(' ') is [_, var place])
        {
            var lifted = int.Parse(place, CultureInfo.InvariantCulture);
            app.LiftBlock(Row[lifted]);
            carried = program[lifted];
            program.RemoveAt(lifted);
        }
        else
        {
            app.Press(source);
            carried = source == "CallP1" ? "P1 1" : "forward 5";
        }

        // Skips the opening, which would otherwise shift the count once a block has been lifted.
        var target = Row.Where(block => block.Command.Length > 0).ElementAt(aimed);
        var half = new Vector2(isFront ? 0.25f : 0.75f, 0.5f);

        // In one straight movement, which may cross other blocks on its way and open the row elsewhere first.
        var bounds = AppDriver.ScreenBounds(target.GameObject);
        app.MoveTo(bounds.Min + bounds.Size * half, seconds: 0.5f);
        app.Wait(1);
        // Measured again, because the opening may have pushed the target aside during the first
        // movement.
        bounds = AppDriver.ScreenBounds(target.GameObject);
        app.MoveTo(bounds.Min + bounds.Size * half, seconds: 0.3f);
        app.Wait(1);
        // The opening has to be directly before or behind the target, whatever index the target
        // has by now.
        Assert.Equal(target.Index + (isFront ? -1 : 1), GapIndex);

        app.Drop();
        // Lifting Row 0 and aiming at the back of block 1 leaves left, backward, right and inserts
        // at 2: left, backward, forward, right.
        program.Insert(isFront ? aimed : aimed + 1, carried);
        Assert.Equal(string.Join(", ", program), Model());
    }

    /// <summary>
    /// Runs at a slow and a fast pace, with a block from the palette and with one taken from the
    /// row.
    /// </summary>
    [Theory]
    [InlineData("left", 12)]
    [InlineData("left", 45)]
    [InlineData("Row 3", 12)]
    [InlineData("Row 3", 45)]
    public void ABlockCarriedToTheFrontOfTheRowAndBackOpensEveryGapInTurn(string source, float pixelsAFrame)
    {
        using var app = Start(CodingMode.ADVANCED, "forward 15, left 45, backward 15, right 45");
        if (source == "left")
        {
            app.Press(source);
            app.MoveTo(app.PointOn(app.Find(GameObjectName.PLUS_AREA)));
        }
        else
        {
            app.LiftBlock(Row[3]);
        }

        app.Wait(0.5f);
        var start = Input.PointerPosition;
        var front = AppDriver.ScreenBounds(Row[0].GameObject).Min.X - 100;
        var back = AppDriver.ScreenBounds(Row[^1].GameObject).Max.X + 100;
        // Records changes only, so both a gap that is skipped and one that flickers back end up as
        // a wrong entry.
        List<int> gaps = [GapIndex];
        foreach (var x in Steps(start.X, front).Concat(Steps(front, back)))
        {
            app.MoveTo(start with { X = x }, seconds: 0);
            if (GapIndex != gaps[^1])
                gaps.Add(GapIndex);
        }

        // From the end down to the front, and up to the end again. The row counts the opening among its blocks.
        int[] leftwards = [.. Enumerable.Range(0, Row.Count).Reverse()];
        // Four blocks and the opening give 4 down to 0 and up to 4. With Row 3 lifted it is 3 down
        // to 0 and up to 3. Skipping one keeps the turning point from counting twice.
        Assert.Equal([.. leftwards, .. leftwards.Reverse().Skip(1)], gaps);

        IEnumerable<float> Steps(float from, float to)
        {
            // Rounding up keeps each step within the limit: 1000 pixels at 45 make 23 steps of
            // about 43.5, the last exactly on the end.
            var count = (int)MathF.Ceiling(MathF.Abs(to - from) / pixelsAFrame);
            return Enumerable.Range(1, count).Select(i => from + (to - from) * i / count);
        }
    }

    /// <summary>
    /// Two blocks sit near the middle, so both targets lie on empty tray, well to the left or right
    /// of them.
    /// </summary>
    [Theory]
    [InlineData(200, "right, forward, left")]
    [InlineData(1700, "forward, left, right")]
    public void AFlickOntoTheBareTrayLandsAtTheNearerEnd(float x, string expected)
    {
        using var app = Start(CodingMode.BASE, "forward 15, left 90");
        app.Drag(app.PointOn(app.Find("right")), new Vector2(x, 320), seconds: 0);
        app.Settle();
        Assert.Equal(expected, app.RowOnScreen());
    }

    [Fact]
    public void ALiftedBlockReturnsUnlessItIsReleasedOutsideTheRow()
    {
        using var app = Start(CodingMode.ADVANCED, "forward 7, left 45, backward 3");
        const string Unchanged = "forward 7 cm, left 45 °, backward 3 cm";

        app.LiftBlock(Row[1]);
        app.Drop();
        Assert.Equal(Unchanged, app.RowOnScreen());
        // Lifting and dropping in place must not pass for a tap, which would open the popup.
        Assert.False(app.IsShown("ArgumentPopup"));

        // Dropped on the row while that has no placeholder.
        var block = Row[1].GameObject;
        app.LiftBlock(Row[1]);
        app.CarryTo(0);
        app.Wait(0.3f);
        // Goes to the handler directly, since a pointer moved back over the row would open the
        // placeholder again.
        InputManager.DragAndDropHandler.EnterDropArea(block, app.Find("OutsideSequence"));
        InputManager.DragAndDropHandler.Drop(block, app.Find("PlusArea"));
        app.Drop();
        Assert.Equal(Unchanged, app.RowOnScreen());
        Assert.Equal("forward 7, left 45, backward 3", Model());
    }

    [Theory]
    [InlineData("RowBlock", "focus")]
    [InlineData("RowBlock", "robot")]
    [InlineData("ProcedureBlock", "focus")]
    [InlineData("ProcedureBlock", "robot")]
    public void ADragThatIsCutShortKeepsItsBlock(string kind, string lost)
    {
        using var app = Start(CodingMode.ADVANCED, "forward 7, left 45; P1: right 30").WithConnectedRobot();
        if (kind == "ProcedureBlock")
            app.TapAndSettle("P1");
        var block = app.FindAll(kind)[0];
        var place = block.Position;

        app.LiftBlock(block.Get<PlacedBlockScript>());
        app.MoveTo(place.XY() + new Vector2(30, 30));
        if (lost == "focus")
            app.LoseFocus();
        else
            app.Robot.DropLink();
        app.Wait(1);
        // The drag is already over by now, so letting go must neither move nor delete the block.
        app.Drop();

        Assert.Equal(("forward 7, left 45", "right 30"), (Model(), Model("P1")));
        Assert.Equal(place, block.Position);
    }

    [Fact]
    public void AWideRowScrollsByDragAndUnderABlockHeldAtItsBorder()
    {
        using var app = Start(CodingMode.BASE, WideProgram);
        var scroll = app.Find("Row").Get<ScrollView>();

        app.Drag(app.PointOn(Row[8].GameObject), new Vector2(150, 320), seconds: 1);
        app.Wait(2);
        // A position of 1 is the end of the row and 0 its front.
        Assert.Equal(1, scroll.NormalizedPosition, 0.001);
        Assert.Equal(WideProgram, Model());

        // The lifted block leaves a shorter row behind, scrolled past its end.
        app.LiftBlock(Row[14]);
        app.MoveTo(app.Find("SequenceBorderRight"));
        Assert.True(float.IsFinite(scroll.NormalizedPosition));

        app.MoveTo(app.Find("SequenceBorderLeft"));
        app.Wait(4);
        Assert.Equal(0, scroll.NormalizedPosition, 0.001);

        // At the end already, so this scroll has no duration. One frame is all that a bad step of it would last.
        var border = app.PointOn(app.Find("SequenceBorderLeft"));
        // Leaves the border upwards and comes back, so that the scroll starts anew with no way
        // left to go.
        app.MoveTo(border + new Vector2(0, 200));
        app.MoveTo(border, seconds: 0);
        Assert.True(float.IsFinite(scroll.NormalizedPosition));
        app.CarryTo(0);
        app.Drop();
        // Row[14] was a forward. At the front it joins the first forward, and the lefts that stood
        // on either side of it fuse into "left x2".
        Assert.StartsWith("forward x2, left, forward", app.RowOnScreen());
        Assert.EndsWith("forward, left x2", app.RowOnScreen());
    }

    [Fact]
    public void TheBinAsksBeforeItEatsTheWholeRowAndSparesTheProcedures()
    {
        using var app = Start(CodingMode.ADVANCED, "forward 5, P1 2; P1: left 90");
        app.Tap("Bin");
        app.AnswerAndSettle(yes: false);
        Assert.Equal("forward 5 cm, P1 x2", app.RowOnScreen());

        app.Tap("Bin");
        app.AnswerAndSettle(yes: true);
        Assert.Equal(("", "", "left 90"), (app.RowOnScreen(), Model(), Model("P1")));

        app.TapAndSettle("Bin");
        // An empty row gives the bin nothing to ask about.
        Assert.False(app.IsShown("ConfirmationPopup"));
        // Works only because P1 kept its body, as the palette offers no call of an empty
        // procedure.
        app.AddBlock("CallP1");
        Assert.True(app.IsBinUsable());
    }
}
