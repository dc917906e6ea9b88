/*
 * Plays one random visit for each seed from 1 to 8, with fresh coverage each time.
 */
using Vorn.Tools.Monkeys;

namespace Vorn.Tests.App;

public sealed class MonkeyTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Ten_minutes_of_random_play_break_nothing(int seed) => Visit.Play(seed, new Coverage());
}
