/*
 * Checks how the minutes of a run are split into visits of at most ten.
 */
using Vorn.Tools.Monkeys;

namespace Vorn.Tests.Tools;

public sealed class MonkeyCommandTests
{
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(9, new[] { 9 })]
    [InlineData(10, new[] { 10 })]
    [InlineData(11, new[] { 10, 1 })]
    [InlineData(20, new[] { 10, 10 })]
    [InlineData(25, new[] { 10, 10, 5 })]
    public void A_run_plays_the_minutes_asked_in_visits_of_ten_and_a_last_of_what_is_left(int minutes, int[] visits) =>
        Assert.Equal(visits, Visit.Lengths(minutes));

    [Fact]
    public void A_run_of_the_most_minutes_that_can_be_asked_plays_them_all()
    {
        var visits = Visit.Lengths(int.MaxValue);

        // 2147483647 minutes make 214748364 visits of ten and one of 7; rounding up by adding 9
        // before dividing would overflow an int.
        Assert.Equal((int.MaxValue / 10 + 1, 7), (visits.Count(), visits.Last()));
    }
}
