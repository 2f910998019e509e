namespace Tambor.Tests.Tools;

/// <summary>A solution's replay: each move through the rules, stopping at the first that they refuse or that comes too late.</summary>
public sealed class SolutionReplayTests
{
    // A count that must reach three in steps of one or two, never past it.
    [Theory]
    [InlineData(new[] { 1, 2 }, 2, true, false)]
    [InlineData(new[] { 1, 1 }, 2, false, false)]
    [InlineData(new[] { 2, 2 }, 1, false, true)]
    [InlineData(new[] { 1, 2, 1 }, 2, false, false)]
    public void A_replay_says_where_the_moves_stop_winning(int[] steps, int stoppedAt, bool won, bool refused)
    {
        var solution = Solution.Of(steps, () => new Counter(), Play, counter => counter.Value == 3)!;

        Assert.Equal(new Replayed(stoppedAt, won, refused), solution.Replay!());
    }

    static bool Play(Counter counter, int step)
    {
        if (counter.Value + step > 3) return false;
        counter.Value += step;
        return true;
    }

    sealed class Counter
    {
        public int Value { get; set; }
    }
}
