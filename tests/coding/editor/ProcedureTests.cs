/*
 * Checks the procedure editor of the advanced mode: its limit of eight blocks, what emptying a
 * procedure does to its calls, and how bin and panels behave while the editor closes. The row and
 * the editor share one bin, which goes by the list that is open.
 */
using Vorn.Coding;
using static Vorn.Tests.Coding.EditorView;
using static Vorn.Tests.CodingPlay;

namespace Vorn.Tests.Coding;

public sealed class ProcedureTests
{
    [Fact]
    public void AFullProcedureRefusesABlockAndClosesUpBehindADeletedOne()
    {
        const string Body = "forward 1, forward 2, forward 3, forward 4, left 5, left 6, left 7, left 8";
        using var app = Start(CodingMode.ADVANCED, $"P3: {Body}");
        app.TapAndSettle("P3");
        Assert.False(app.IsShown("ProcedurePlus"));
        // The body already has eight blocks, so this ninth must be turned away.
        app.AddToProcedure("right");

        app.LiftBlock(ProcedureBlocks[0]);
        app.MoveTo(ProcedureBlocks[6].GameObject);
        app.Drop();
        // Covers both attempts above: the refused block, and block 0 carried over block 6, which
        // must not reorder the procedure.
        Assert.Equal(Body, Model("P3"));

        app.ThrowAway(ProcedureBlocks[2]);
        app.AddToProcedure("right");
        Assert.Equal(
            "forward 1 cm, forward 2 cm, forward 4 cm, left 5 °, left 6 °, left 7 °, left 8 °, right 90 °",
            app.ProcedureOnScreen());
        Assert.Equal("forward 1, forward 2, forward 4, left 5, left 6, left 7, left 8, right 90", Model("P3"));
    }

    [Fact]
    public void AnEmptiedProcedureTakesItsCallsAndItsPaletteBlockWithIt()
    {
        using var app = Start(CodingMode.ADVANCED, "P2 1, forward 5, P2 3, P1 1; P1: left 90; P2: right 90, forward 5");
        app.TapAndSettle("P2");
        Assert.False(app.CanReach("CallP1"));
        app.Tap("Bin");
        app.AnswerAndSettle(yes: true);
        Assert.False(app.IsBinUsable());

        app.TapBeside();
        // Both calls of P2 are gone, while the call of P1, which still has a body, stays.
        Assert.Equal(("forward 5 cm, P1 x1", "forward 5, P1 1"), (app.RowOnScreen(), Model()));
        Assert.Equal((true, false, true), (app.CanReach("CallP1"), app.IsShown("CallP2"), app.IsBinUsable()));
        Assert.Empty(app.FindAll("P2/Icon"));
    }

    [Fact]
    public void AfterItsGulpTheBinGoesByTheListThatIsOpenThen()
    {
        using var app = Start(CodingMode.ADVANCED, "forward 5; P1: left 90");
        app.TapAndSettle("P1");
        app.LiftBlock(ProcedureBlocks[0]);
        app.MoveTo(Sky);
        app.Release();
        app.Tap(Sky);
        // The editor closes while the bin is still busy with P1's only block. Afterwards the row
        // counts, and its forward makes the bin usable.
        app.Wait(2);
        Assert.True(app.IsBinUsable());
    }

    [Fact]
    public void APaletteBlockPressedWhileTheEditorClosesLeavesThePanelsInOrder()
    {
        using var app = Start(CodingMode.ADVANCED, "forward 5; P1: left 90");
        var order = PanelOrder(app);
        app.TapAndSettle("P1");
        app.Tap(Sky);
        // Comes without settling first, so the press falls into the closing of the editor.
        app.Hold("forward");
        app.Settle();
        Assert.Equal(order, PanelOrder(app));
    }
}
