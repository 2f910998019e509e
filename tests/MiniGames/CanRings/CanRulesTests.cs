/*
 * Tests the can board's rules without a scene. Deals come from seeded dice, so a seed gives the
 * same board each time: one deal can be solved and its twin used to replay the moves. The last
 * test uses a board written out by hand, where turns and taps change the rings step by step and
 * each check depends on those before it.
 */
using Tambor.MiniGames;
using Tambor.SodaCanMergeGame;

namespace Tambor.Tests.MiniGames.CanRings;

/// <summary>The can rings' dealing, their column test, and a greedy solution replayed through their rules to the win.</summary>
public class CanRulesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(31)]
    public void A_greedy_solution_replayed_through_the_rules_merges_every_colour_in_ten_taps(int seed)
    {
        var moves = CanSolver.Solve(CanBoard.Deal(3, new Dice(seed)));

        var board = CanBoard.Deal(3, new Dice(seed));
        // The move is also the failure message, so a refused move names itself.
        foreach (var move in moves) Assert.True(CanSolver.TryPlay(board, move), move);

        Assert.True(board.IsWon);
        Assert.Equal(CanBoard.Colors, board.Merges);
        Assert.Equal(CanBoard.Colors, moves.Count(move => move.StartsWith("tap", StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_ring_holds_each_colour_once_and_the_centre_asks_for_each_once()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var board = CanBoard.Deal(3, new Dice(seed));
            Assert.All(board.Rings, ring => Assert.Equal(Enumerable.Range(0, CanBoard.Colors), ring.Slots.ToArray().Order()));
            Assert.Equal(Enumerable.Range(0, CanBoard.Colors), board.colorIndexs.Order());
            Assert.Equal(board.colorIndexs[0], board.GetCurColor);
        }
    }

    [Fact]
    public void A_column_wrong_on_one_ring_shakes_all_three_and_an_emptied_slot_never_matches()
    {
        // Slot 0 holds 5, 5 and 4 from ring 0 to ring 2, and the centre asks for 5. Turning ring 2
        // by -1 brings its 5 from slot 1 to slot 0, and the tap then matches.
        var board = new CanBoard([[5, 1, 2, 3, 4, 0, 6, 7, 8, 9], [5, 0, 1, 2, 3, 4, 6, 7, 8, 9], [4, 5, 0, 1, 2, 3, 6, 7, 8, 9]], [5, 4]);

        Assert.False(board.OnCheckOneList(0));
        Assert.Equal([new RingSlot(2, 0), new RingSlot(1, 0), new RingSlot(0, 0)], board.Gathered);

        board.Turn(2, -1);
        Assert.True(board.Tap(0));
        Assert.Equal(4, board.GetCurColor);
        // Brings ring 2's 4 back to slot 0, the colour now asked for. Ring 1's slot 0 was emptied
        // by the tap, so the check stops there and has gathered ring 2's can alone.
        board.Turn(2, 1);
        Assert.False(board.OnCheckOneList(0));
        Assert.Equal([new RingSlot(2, 0)], board.Gathered);
    }
}
