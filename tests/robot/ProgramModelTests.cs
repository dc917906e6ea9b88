/*
 * Checks the shared program model: expansion of calls, edits, and the pen path worked out from the
 * expanded list.
 */
using CsCheck;
using static Vorn.SequenceManager;

namespace Vorn.Tests.Robot;

public sealed class ProgramModelTests
{
    [Fact]
    public void Calls_expand_to_their_repeated_bodies_and_indices_follow()
    {
        Programs.Set("forward 10, P1 2, left 90, P2 2, right 45", "backward 5, left 7");

        Assert.Equal(
            "forward 10, backward 5, left 7, backward 5, left 7, left 90, right 45", Programs.Text(GetExpandedCommandList()));
        // The four commands of "P1 2" push "left 90" to 5. The empty P2 takes no room, so it and
        // "right 45" share 6, and the index past the end gives the length, 7.
        Assert.Equal([0, 1, 5, 6, 6, 7], Enumerable.Range(0, 6).Select(GetIndexInExpandedCommandList));
    }

    [Fact]
    public void Edits_change_the_live_lists_and_a_bad_one_changes_nothing()
    {
        Programs.Set("P1 2, forward 1, P1 3");
        // Taken before the edits, so the comparison below shows that they change this same list.
        var live = GetCompactCommandList();

        AddElement(3, FORWARD, isAdvancedMode: true);
        AddElement(0, BACKWARD, isAdvancedMode: false);
        MoveElement(0, 2);
        ModifyCommand(1, 9);
        AddElementToProcedure(P2, 0, LEFT, isAdvancedMode: false);
        // There is no such procedure, and the call leaves the four bodies as they were.
        AddElementToProcedure("P5", 0, LEFT, 10);
        Assert.Throws<ArgumentOutOfRangeException>(() => MoveElement(0, 5));
        Assert.Equal("P1 2, forward 9, backward 15, P1 3, forward 5", Programs.Text(live));

        Assert.True(RemoveProcedureFromMainSequence(P1));
        Assert.False(RemoveProcedureFromMainSequence(P1));
        Assert.Equal(2, RemoveElementAtEnd());
        Assert.Equal(["forward 9, backward 15", "", "left 90", "", ""], Programs.Model);
    }

    /// <summary>
    /// Samples run on one thread because they all replace the same static model.
    /// </summary>
    [Fact]
    public void The_pen_path_of_any_program_is_its_line() => Programs.Any.Sample(
        program =>
        {
            Programs.Set(program);
            Programs.AssertDraws(program, PenPath.Walk(GetExpandedCommandList()));
        },
        threads: 1);

    [Fact]
    public void A_line_is_fitted_into_a_box_even_when_it_is_flat_or_a_point()
    {
        var box = new Vector2(100, 50);

        // The line spans 2 by 4, so height limits the scale to 50 / 4 = 12.5 and the result is
        // centred on zero. A flat line is scaled by its width alone.
        Assert.Equal([new(-12.5f, -25), new(12.5f, 25)], PenPath.Fit([new(1, 1), new(3, 5)], box));
        Assert.Equal([new(50, 0), new(-50, 0)], PenPath.Fit([new(0, 0), new(-25, 0)], box));
        Assert.Equal([Vector2.Zero], PenPath.Fit([new(3, 3)], box));
    }
}
