using Tambor.YLPXC;

namespace Tambor.Tests.MiniGames.DrinkCarts;

public sealed class BoardTests
{
    public static TheoryData<int> Boards => [.. Enumerable.Range(0, Board.All.Count)];

    [Fact]
    public void There_are_ten_boards_that_grow_and_each_holds_a_multiple_of_three_carts()
    {
        Assert.True(Board.All.Count >= 10);
        Assert.All(Board.All, board => Assert.Equal(0, board.Carts.Count % 3));
        Assert.Equal(Board.All.Select(board => board.Carts.Count).Order(), Board.All.Select(board => board.Carts.Count));
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void Every_exit_leads_to_a_decision_node_and_no_cart_starts_touching_one(int index)
    {
        var board = Board.All[index];
        var lanes = board.Lanes();
        foreach (var (id, spot) in lanes.Carts)
            foreach (var forward in new[] { true, false })
            {
                var (cells, blocker) = lanes.Look(id, forward);
                var centre = Yard.Centre(board, spot);
                var road = Yard.RoadOut(board, centre, Yard.SideOf(spot, forward));
                Assert.NotNull(road);
                Assert.True(road[^1].isWatting && road[^1].nextPathNode is not null);
                if (blocker is null) Assert.True(Yard.HalfLength + cells * Yard.Cell + Yard.RoadOffset > Yard.TouchGap);
            }
    }

    // With every side an exit, the cart that reaches furthest towards the far side always has a way out; play proves it.
    [Theory]
    [MemberData(nameof(Boards))]
    public void No_sequence_of_pushes_jams_a_board(int index)
    {
        for (var seed = 0; seed < 30; seed++)
        {
            var (lanes, dice) = (Board.All[index].Lanes(), new Dice(seed));
            while (lanes.Carts.Count > 0)
            {
                var free = lanes.Carts.Keys.Where(cart => lanes.WayOut(cart) is not null).ToList();
                Assert.NotEmpty(free);
                var cart = lanes.Carts.Keys.ElementAt(dice.Range(0, lanes.Carts.Count));
                var forward = dice.Chance(0.5f);
                var (cells, blocker) = lanes.Look(cart, forward);
                if (blocker is null) lanes.Remove(cart);
                else lanes.Slide(cart, forward ? cells : -cells);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void Every_deal_can_be_won_without_a_video(int index)
    {
        var (board, row) = (Board.All[index], LevelManagerTable()[index]);
        for (var seed = 0; seed < 40; seed++)
        {
            var (carts, orders) = Deal.Make(board.GroupSizes, row, new Dice(seed));
            var colours = carts.SelectMany(group => group).ToList();
            var (lanes, sim) = (board.Lanes(), new OrderSim());
            sim.Book.InitOrder(orders);
            while (lanes.Carts.Count > 0)
            {
                var (cart, forward) = CartPlan.Next(lanes, sim.Book, id => colours[id]) ?? throw new Xunit.Sdk.XunitException(
                    $"Board {index + 1}, seed {seed}: stuck with {lanes.Carts.Count} carts.");
                Assert.Null(lanes.Look(cart, forward).Blocker);
                lanes.Remove(cart);
                sim.Leave(colours[cart]);
                Assert.False(sim.IsLost);
            }

            Assert.True(sim.IsWon, $"Board {index + 1}, seed {seed}");
        }
    }

    [Fact]
    public void The_first_three_carts_of_the_first_board_leave_in_the_guides_order()
    {
        var lanes = Board.All[0].Lanes();
        Assert.True(Board.All[0].GroupSizes[0] >= 3);
        for (var cart = 0; cart < 3; cart++)
        {
            Assert.NotNull(lanes.WayOut(cart));
            lanes.Remove(cart);
        }
    }

    [Fact]
    public void A_map_with_half_a_cart_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new Board("[.", ".."));
        Assert.Throws<ArgumentException>(() => new Board("v.", ".."));
    }

    static IReadOnlyList<LevelInfo> LevelManagerTable()
    {
        using var game = Headless.Home();
        return LevelManager.AllLevelInfos!;
    }
}
