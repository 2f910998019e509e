/*
 * Checks the corn rules without a screen: how a record and a dice seed become rows of colours,
 * when a column clears, and which record a level plays. A solver's moves are replayed on a freshly
 * dealt cob to show that the records can be won. Cobs made by hand cover the cases that a deal
 * would reach only by chance.
 */
using Tambor.MaizeModeGame;
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.CornRings;

/// <summary>The cob's dealing, its column test, and a greedy solution replayed through its rules to the win.</summary>
public class CornRulesTests
{
    public static TheoryData<int, int> RecordsAndSeeds
    {
        get
        {
            var cases = new TheoryData<int, int>();
            // Built from the shipped records, so a record added later is tested too, with both
            // seeds.
            for (var record = 0; record < MaizeLevels.Read().Length; record++)
            {
                cases.Add(record, 3);
                cases.Add(record, 17);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(RecordsAndSeeds))]
    public void A_greedy_solution_replayed_through_the_rules_empties_the_cob_in_twenty_clears(int record, int seed)
    {
        var moves = CornSolver.Solve(MaizeCob.Deal(MaizeLevels.Read()[record], new Dice(seed)));

        // Dealt again from the same record and seed, as the moves fit only an identical cob, and
        // the replay must start from a full one.
        var cob = MaizeCob.Deal(MaizeLevels.Read()[record], new Dice(seed));
        foreach (var move in moves) CornSolver.Play(cob, move);
        Assert.True(cob.IsWon);
        Assert.Equal(MaizeCob.Clears, moves.Count(move => move.IsTap));
        Assert.All(cob.Row, row => Assert.All(row.Slots.ToArray(), color => Assert.Equal(MaizeCob.Empty, color)));
    }

    [Fact]
    public void Every_row_holds_the_same_colours_the_locked_rows_the_base_order_and_neighbours_differ_but_across_the_seam()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var data = Record(breakRule: 0);
            var rows = new MaizeDeal(new Dice(seed)).InitMap(data, MaizeCob.Rows);
            var baseRow = rows[0];
            Assert.Equal(Enumerable.Range(0, MaizeDeal.ColorCount), baseRow.Distinct().Order());
            // Starts at the second kernel, so the pair across the seam, last and first, is left
            // free to match.
            for (var k = 1; k < baseRow.Length; k++) Assert.NotEqual(baseRow[k - 1], baseRow[k]);
            // Sorted, the rows must be equal: a free row may only rearrange the base row's
            // colours.
            Assert.All(rows, row => Assert.Equal(baseRow.Order(), row.Order()));
            foreach (var locked in (int[])[0, 1, 2, 6, 7, 8, 9]) Assert.Equal(baseRow, rows[locked]);
            // Record starts with no row locked, so these values were written into it by InitMap.
            Assert.Equal([true, true, true, false, false, false, true, true, true, true], data.IsLockRows);
        }
    }

    [Fact]
    public void A_spiral_turns_each_free_row_one_kernel_further_and_a_row_that_only_turns_with_the_cob_keeps_the_base()
    {
        var data = Record(breakRule: MaizeGameData.SpiralRule, offsetCount: 2, lockMove: 4).Authored();
        var rows = new MaizeDeal(new Dice(5)).InitMap(data, MaizeCob.Rows);

        // The turn is the offset plus the row's index: 2 + 3 = 5 for row 3 and 2 + 5 = 7 for row
        // 5. Row 4 turns only with the cob, keeps the base and is marked as locked.
        Assert.Equal(MaizeDeal.BreakSpiralOrder(rows[0], 5), rows[3]);
        Assert.Equal(rows[0], rows[4]);
        Assert.Equal(MaizeDeal.BreakSpiralOrder(rows[0], 7), rows[5]);
        Assert.True(data.IsLockRows[4]);
    }

    [Fact]
    public void A_cob_of_seven_rows_is_locked_throughout_and_every_column_starts_in_one_colour()
    {
        var rows = new MaizeDeal(new Dice(1)).InitMap(Record(breakRule: 0), 7);
        var cob = new MaizeCob(rows, new bool[7]);
        // Row 3 and kernel 11 are an arbitrary pick; with all rows alike, a tap there clears at
        // once.
        Assert.True(cob.Tap(3, 11));
        Assert.Equal(1, cob.count);
    }

    [Fact]
    public void A_row_left_between_steps_or_a_column_already_cleared_fails_and_only_its_kernels_of_the_colour_gather()
    {
        var cob = new MaizeCob([.. Enumerable.Repeat<int[]>([.. Enumerable.Range(0, 20).Select(k => k % 8)], 3)], new bool[3]);
        // Steps are 18 degrees apart, so at 16 row 1 faces no column squarely and is left out of
        // the gathering.
        cob.Row[1].Angle = 16;
        Assert.False(cob.OnCheckMaizeRow(0, 4));
        Assert.Equal([new RingSlot(0, 4), new RingSlot(2, 4)], cob.Gathered);

        cob.Row[1].Angle = 0;
        Assert.True(cob.Tap(0, 4));
        Assert.False(cob.OnCheckMaizeRow(1, 4));
        Assert.Empty(cob.Gathered);
        // Eight steps back bring row 1's kernel 12, of the same colour 4 (12 % 8), to column 4.
        // The other rows are empty there, so it gathers alone.
        cob.Turn(1, -8);
        Assert.False(cob.OnCheckMaizeRow(1, 12));
        Assert.Equal([new RingSlot(1, 12)], cob.Gathered);
    }

    /// <summary>
    /// Level 1 gives 0 although 1 % 4 is 1, and a negative level is treated like the first; 3 % 3
    /// wraps back to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0)]
    [InlineData(2, 4, 2)]
    [InlineData(3, 3, 0)]
    [InlineData(4, 3, 1)]
    [InlineData(-5, 4, 0)]
    public void The_first_level_plays_the_first_record_and_every_later_one_its_number_modulo_the_count(int level, int count, int record) =>
        Assert.Equal(record, MaizeLevels.RecordFor(level, count));

    static MaizeGameData Record(int breakRule, int offsetCount = 0, int lockMove = -1) => new(
        new bool[MaizeCob.Rows], [.. Enumerable.Range(0, MaizeCob.Rows).Select(row => row == lockMove)], offsetCount, breakRule);
}
