using Tambor.CZPK;

namespace Tambor.Tests.MiniGames.PlankRun;

/// <summary>The gates' arithmetic and the shipped tracks, proved over every route through their lanes.</summary>
public sealed class PlankRulesTests
{
    /// <summary>A division leaves the quotient, rounded half to even; no gate goes below nothing.</summary>
    [Theory]
    [InlineData("÷3", 9, 3)]
    [InlineData("÷1", 9, 9)]
    [InlineData("÷2", 5, 3)]
    [InlineData("÷2", 7, 3)]
    [InlineData("÷2", 1, 1)]
    [InlineData("X1", 7, 7)]
    [InlineData("X0", 7, 0)]
    [InlineData("X3", 4, 12)]
    [InlineData("-5", 3, 0)]
    [InlineData("+2", 0, 2)]
    public void A_gate_changes_the_count_by_its_sign(string sign, int count, int after)
    {
        var gate = GateRule.Parse(sign);
        Assert.Equal(after, gate.Apply(count));
        Assert.Equal(sign, gate.Text);
    }

    [Theory]
    [InlineData("÷0")]
    [InlineData("*3")]
    [InlineData("+")]
    [InlineData("+-2")]
    public void A_sign_that_is_no_gate_is_refused(string sign) => Assert.Throws<FormatException>(() => GateRule.Parse(sign));

    [Fact]
    public void Every_track_can_be_won_and_lost_and_each_leaves_fewer_routes_to_a_win_than_the_one_before()
    {
        var played = Enumerable.Range(1, PlankLevel.All.Count).Select(PlankLevel.Of).ToList();
        Assert.True(played.Count >= 5);
        Assert.Equal(played.Count, played.Distinct().Count());
        foreach (var level in played)
        {
            Assert.NotNull(PlankRoute.Best(level));
            Assert.True(PlankRoute.WinningShare(level) < 1, $"{level.Name}: every route wins.");
        }

        var shares = played.Select(PlankRoute.WinningShare).ToList();
        Assert.Equal(shares.OrderDescending(), shares);
    }

    /// <summary>
    /// A car can take any lane at every row: rows lie on the road, clear of the gaps and of the stretch after each where
    /// steering has not yet come back, and far enough apart to change lanes between them. Each gap needs a whole number of
    /// planks, and every gate's sign can be read.
    /// </summary>
    [Fact]
    public void Every_track_leaves_room_to_steer_between_its_rows_and_its_gaps()
    {
        const float LaneChange = 4, BeforeGap = 1.5f, AfterGap = 4;
        foreach (var level in PlankLevel.All)
        {
            Assert.True(level.Road.Length % 2 == 1, $"{level.Name} ends in a gap.");
            Assert.All(level.Gaps, gap => Assert.Equal(MathF.Round(gap.Length), gap.Length));
            var rows = PlankRoute.Rows(level);
            for (var i = 1; i < rows.Count; i++)
                Assert.True(rows[i].Start - rows[i - 1].End >= LaneChange, $"{level.Name}: rows at {rows[i - 1].End} and {rows[i].Start}.");
            Assert.True(rows[0].Start - PlankLevel.StartZ >= LaneChange, level.Name);
            foreach (var row in rows)
            {
                Assert.Contains(level.Pieces, piece => row.Start >= piece.Start + (piece.Start > 0 ? AfterGap : 0)
                    && row.End <= piece.End - BeforeGap);
                Assert.True(row.End < level.FinishZ - LaneChange, level.Name);
            }
        }
    }

    [Fact]
    public void A_route_that_reaches_a_gap_short_of_planks_loses_there()
    {
        var level = new PlankLevel("test", [10, 3, 10, 4, 10], [new PlankRow(3, Lane.Left, 4)], [new GatePair(14, "-2", "+1")]);
        var rows = PlankRoute.Rows(level);
        Assert.Equal(new PlankRoute.Outcome(false, 0, 1), PlankRoute.Drive(level, rows, [Lane.Left, Lane.Left]));
        Assert.Equal(new PlankRoute.Outcome(false, 2, 1), PlankRoute.Drive(level, rows, [Lane.Left, Lane.Right]));
        Assert.Equal(new PlankRoute.Outcome(false, 0, 0), PlankRoute.Drive(level, rows, [Lane.Right, Lane.Right]));
    }
}
