/*
 * Builds a program with the editor's own controls, saves it, empties the row, loads it back, edits
 * it again and runs it, once in each coding mode. Both tests go through SaveClearAndReload and end
 * in AssertDrawn, which holds the robot's trace and the path on screen against the same corners.
 */
using Vorn.Coding;
using static Vorn.Tests.Coding.EditorView;
using static Vorn.Tests.CodingPlay;

namespace Vorn.Tests.Coding;

/// <summary>From an empty row to ink on paper, by way of a file.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void ABaseProgramIsBuiltSavedReloadedEditedAndDrawn()
    {
        using var app = Start(CodingMode.BASE).WithConnectedRobot();
        foreach (var block in (string[])["forward", "right", "forward", "left", "backward", "forward"])
            app.AddBlock(block);
        // The last forward fuses with the first into "forward x2", so five blocks remain and
        // Row[3] is then the left.
        app.MoveBlock(5, to: 0);
        app.ThrowAway(Row[3]);

        SaveClearAndReload(app);
        Assert.Equal("forward x2, right, forward, backward", app.RowOnScreen());
        app.AddBlock("right", before: 3);

        AssertDrawn(app, [new(0, 15), new(0, 30), new(15, 30), new(15, 45)]);
    }

    [Fact]
    public void AnAdvancedProgramIsBuiltSavedReloadedEditedAndDrawn()
    {
        using var app = Start(CodingMode.ADVANCED).WithConnectedRobot();
        app.TapAndSettle("P3");
        app.AddToProcedure("forward");
        Tune(app, -1);
        app.AddToProcedure("right");
        // The first tap closes the argument popup of the new block, the second the procedure
        // editor.
        app.TapBeside();
        app.TapBeside();
        app.AddBlock("CallP3");
        Tune(app, 2);
        app.AddBlock("backward");
        Tune(app, 2);

        SaveClearAndReload(app);
        Assert.Equal("P3 x3, backward 7 cm", app.RowOnScreen());
        Assert.Equal(2, app.FindAll("P3/Icon").Count);
        app.MoveBlock(1, to: 0);

        // Backward 7 now runs first, to (0, -7). Each P3 goes 4 ahead and turns right, hence (0,
        // -3), (4, -3) and (4, -7).
        AssertDrawn(app, [new(0, -7), new(0, -3), new(4, -3), new(4, -7)]);
    }

    static void Tune(AppDriver app, int steps)
    {
        app.StepArgument(steps);
        app.TapBeside();
    }

    static void SaveClearAndReload(AppDriver app)
    {
        app.TapAndSettle("SaveButton");
        app.SubmitName("kite");
        app.Settle();
        app.TapAndSettle("Bin");
        app.AnswerAndSettle(yes: true);
        // With the model empty, the row seen after loading can only come from the file.
        Assert.Equal("", Model());

        app.TapAndSettle("LoadButton");
        app.TapAndFade(app.Entry("KITE"));
        app.AnswerAndSettle(yes: true);
    }

    static void AssertDrawn(AppDriver app, Vector2[] corners)
    {
        app.Tap("Play");
        app.WaitUntil(() => !GameControllerScript.Instance.IsSendingSequence);
        Assert.Equal([Vector2.Zero, .. corners], app.Robot.Trace, (a, b) => Vector2.Distance(a, b) < 0.01f);
        app.AssertPathRunsThrough(corners);
    }
}
