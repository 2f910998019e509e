/*
 * Checks how the column hands out slots, merges flowers and moves its slots round. A flower
 * arrives in two steps: Take locks the next slot, and Fill later gives it a kind and returns
 * something only when that makes a merge. xUnit builds a new instance for each test, so each
 * starts from a column just reset.
 */
using Tambor.MiniGame_FlowerClear;

namespace Tambor.Tests.MiniGames.Flowers;

/// <summary>The column's rules on plain slots, without a scene.</summary>
public sealed class FlowerColumnTests
{
    const int Middle = FlowerColumn.CreateCount / 2;

    readonly FlowerColumn column = new();

    public FlowerColumnTests() => column.Reset();

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 1, Middle)]
    [InlineData(new[] { 0, 0, 1, 0 }, 0, Middle + 4)]
    [InlineData(new[] { 1, 0, 0, 0 }, 1, Middle + 1)]
    public void Three_alike_merge_and_the_next_flower_goes_below_the_last_slot_still_taken(int[] kinds, int merges, int next)
    {
        var merged = kinds.Count(kind => column.Fill(column.Take()!, kind) is not null);

        Assert.Equal(merges, merged);
        // For 1, 0, 0, 0 the zeros merge and the 1 stays at Middle, so the next slot is Middle +
        // 1.
        Assert.Equal(next, column.IndexOf(column.Take()!));
    }

    [Fact]
    public void Three_alike_at_the_top_stay_and_leave_with_it()
    {
        var taken = new[] { column.Take()!, column.Take()!, column.Take()! };
        // The extra thousandth of a second carries each rise past a full pitch despite rounding.
        // After Middle rises the first taken slot is the topmost.
        for (var rise = 0; rise < Middle; rise++) Assert.NotNull(column.Rise(FlowerColumn.Pitch / FlowerColumn.MoveSpeed + 1e-3f));

        Assert.All(taken, slot => Assert.Null(column.Fill(slot, 0)));
        Assert.Same(taken[0], column.Rise(FlowerColumn.Pitch / FlowerColumn.MoveSpeed));
        Assert.Equal(FlowerColumn.CreateCount, column.Slots.Count);
    }

    [Fact]
    public void A_flower_whose_slot_has_gone_is_lost_with_it()
    {
        var slot = column.Take()!;
        column.Reset();

        Assert.Null(column.Fill(slot, 0));
        Assert.DoesNotContain(column.Slots, held => held.t_Type != ColumnSlot.Empty || held.IsLock);
    }
}
