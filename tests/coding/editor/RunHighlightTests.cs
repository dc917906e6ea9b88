/*
 * Checks which block lights up during a run. The first test notes the lit block at each report of
 * an executing command, and the second follows a row wider than the screen, stops it and edits it.
 */
using Vorn.Coding;
using static Vorn.Tests.CodingPlay;

namespace Vorn.Tests.Coding;

public sealed class RunHighlightTests
{
    const string WithCalls = "P2 2, forward 2, P1 3, P2 1, left 10; P1: forward 1, right 10";

    /// <summary>
    /// P2 has no body, so blocks 0 and 3 never light. P1 3 runs two commands three times, hence six
    /// reports for block 2.
    /// </summary>
    [Theory]
    [InlineData(CodingMode.BASE, "forward 15, forward 15, left 90, right 90, right 90", 0.02f, new[] { 0, 0, 1, 2, 2 })]
    [InlineData(CodingMode.ADVANCED, WithCalls, 0.02f, new[] { 1, 2, 2, 2, 2, 2, 2, 4 })]
    [InlineData(CodingMode.ADVANCED, WithCalls, 0.6f, new[] { 1, 2, 2, 2, 2, 2, 2, 4 })]
    public void EachReportLightsTheBlockOfItsActionAtAnyPace(CodingMode mode, string program, float frameTime, int[] expected)
    {
        using var app = Start(mode, program).WithConnectedRobot();
        List<int> lit = [];
        // Fails at the report itself unless exactly one block is lit.
        BluetoothControllerScript.ExecutingCommand += () => lit.Add(Assert.Single(LitBlocks()).Index);

        app.Tap("Play");
        while (GameControllerScript.Instance.IsSendingSequence)
            app.Step(1, frameTime);

        Assert.Equal(expected, lit);
        Assert.Empty(LitBlocks());
    }

    [Fact]
    public void AWideRowKeepsTheLitBlockInViewAndIsEditableAfterAStop()
    {
        var program = string.Join(", ", Enumerable.Repeat("forward 5, left 90", 12));
        using var app = Start(CodingMode.ADVANCED, program).WithConnectedRobot();
        app.Tap("Play");
        // Ends before the last two of 24 blocks, so the tap on Play below stops a run still under
        // way.
        for (var index = 0; index < 22; index++)
        {
            app.WaitUntil(() => Row[index].Selected);
            app.Wait(0.3f);
            Assert.InRange(Row[index].GameObject.Position.X, 150, 1770);
        }

        app.TapAndSettle("Play");
        Assert.Empty(LitBlocks());
        // Odd indices hold lefts, so this one changes places with the forward at 20.
        app.MoveBlock(21, to: 20);
        Assert.Equal("left", SequenceManager.GetCompactCommandList()[20].command);
    }

    static IEnumerable<CodingBlockScript> LitBlocks() =>
        Row.Where(block => block.argumentShape.IsActive || block.regularShape.IsActive);
}
