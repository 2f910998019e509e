/*
 * Holds the shipped boards to what play relies on. Some tests use the grid alone: Board.Lanes
 * gives a model in which WayOut tells which way a cart can leave and Push moves it. Another builds
 * each board in the running game and compares the rays cast from its carts with that grid. The
 * pilot then solves whole deals, and the last test hands small faulty maps to the Board
 * constructor.
 */
using Tambor.YLPXC;

namespace Tambor.Tests.MiniGames.DrinkCarts;

public sealed class BoardTests
{
    /// <summary>
    /// Indices start at 0 while levels start at 1, hence the index + 1 where the pilot is asked.
    /// </summary>
    public static TheoryData<int> Boards => [.. Enumerable.Range(0, Board.All.Count)];

    [Fact]
    public void There_are_ten_boards_that_grow_and_each_holds_a_multiple_of_three_carts()
    {
        Assert.True(Board.All.Count >= 10);
        Assert.All(Board.All, board => Assert.Equal(0, board.Carts.Count % 3));
        // Sorted counts must equal the counts as they stand, so neighbours of equal size pass and
        // a smaller board after a larger one fails.
        Assert.Equal(Board.All.Select(board => board.Carts.Count).Order(), Board.All.Select(board => board.Carts.Count));
        Assert.Contains(Board.All, board => board.Obstacles.Count > 0);
    }

    // The rays of the built board meet what the grid says, as far off as it says, so what holds on the grid holds in play.
    [Fact]
    public void On_every_built_board_the_rays_meet_what_the_grid_says_and_every_exit_leads_to_a_decision_node()
    {
        using var game = Headless.Home();
        HubWay.Enter(game, DrinkCartsGame.HostId);
        game.Run(0.5f);
        var level = LevelManager.Instance;
        for (var n = 1; n <= Board.All.Count; n++)
        {
            level.LevelIndex = n;
            level.RestartLevel();
            game.Step(1);
            var lanes = level.Snapshot();
            Assert.Equal(level.Board.Carts.Count, lanes.Carts.Count);
            foreach (var cart in level.Carts)
                foreach (var isForward in new[] { true, false })
                {
                    // A cart's own forward can run against its lane's. LaneForward turns the
                    // cart's sense into the grid's for Look, while Probe takes the cart's own.
                    var (cells, blocker, other) = lanes.Look(cart.Index, cart.LaneForward(isForward));
                    var (node, gap) = cart.Probe(isForward) ?? throw new Xunit.Sdk.XunitException("A board must be walled all round.");
                    // A cart with no free cell before it still measures StopGap; each free cell
                    // adds one Yard.Cell to the ray.
                    Assert.True(MathF.Abs(Yard.StopGap + cells * Yard.Cell - gap) < 0.01f, $"Board {n}, cart {cart.Index} {(isForward ? "forward" : "back")}: {blocker} at {cells} cells, rays {gap:0.00} to {node.Name}.");
                    Assert.Equal(blocker, KindOf(node));
                    // The right kind of blocker is not enough: the ray must meet the very cart the
                    // grid names, whose id is its index in level.Carts.
                    if (other is { } id) Assert.Same(level.Carts[id].Node, node);
                    if (blocker == Blocker.Exit) Assert.True(gap > Yard.TouchGap, $"Board {n}: a cart starts touching its exit.");
                }

            foreach (var wall in level.CurrentLevel!.AllBelow<WallBehaviour>())
                foreach (var join in wall.paths)
                {
                    // Follows the road from each join to the first node marked isWatting, which
                    // must itself lead on to another node.
                    var node = join;
                    while (!node.isWatting) node = node.nextPathNode ?? throw new Xunit.Sdk.XunitException("A road ends nowhere.");
                    Assert.NotNull(node.nextPathNode);
                }
        }

        // The order decides: a cart or an exit is known by its behaviour, an obstacle by its
        // node's name, and whatever is left counts as a wall.
        static Blocker KindOf(Node node) =>
            node.Find<CartBehaviour>() is not null ? Blocker.Cart
            : node.Find<WallBehaviour>() is not null ? Blocker.Exit
            : node.Name == "Crates" ? Blocker.Obstacle
            : Blocker.Wall;
    }

    // Each board is refused unless no obstacle stands between a cart and its exit, and play confirms that some cart can
    // always leave, whatever the pushes before.
    [Theory]
    [MemberData(nameof(Boards))]
    public void No_sequence_of_pushes_jams_a_board(int index)
    {
        for (var seed = 0; seed < 30; seed++)
        {
            var (lanes, dice) = (Board.All[index].Lanes(), new Dice(seed));
            while (lanes.Carts.Count > 0)
            {
                // Checked before every push, on whatever state the random pushes so far have left.
                // The seed fixes the pushes, so a failure can be repeated.
                Assert.Contains(lanes.Carts.Keys, cart => lanes.WayOut(cart) is not null);
                lanes.Push(lanes.Carts.Keys.ElementAt(dice.Range(0, lanes.Carts.Count)), dice.Chance(0.5f));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void Every_deal_can_be_won_without_a_video(int index)
    {
        var pilot = new DrinkCartsPilot();
        // The pattern fails both on a null result and on a solution without moves.
        for (var seed = 0; seed < 40; seed++) Assert.True(pilot.Solve(index + 1, seed) is { Moves.Count: > 0 }, $"Board {index + 1}, seed {seed}");
    }

    [Fact]
    public void The_first_three_carts_of_the_first_board_leave_in_the_guides_order()
    {
        var lanes = Board.All[0].Lanes();
        Assert.True(Board.All[0].GroupSizes[0] >= 3);
        // WayOut is asked only after the earlier carts have left, so a cart need not be free from
        // the start, just when its turn comes.
        for (var cart = 0; cart < 3; cart++)
            Assert.True(lanes.Push(cart, lanes.WayOut(cart) ?? throw new Xunit.Sdk.XunitException($"Cart {cart} is shut in.")));
    }

    /// <summary>
    /// The first two maps hold half a cart, a [ without its ] and a v without its ^. The others
    /// hold whole carts with no clear way out, as in the last, where # stands between the cart and
    /// the exit &gt;.
    /// </summary>
    [Theory]
    [InlineData("|[.|", "|..|")]
    [InlineData("|v.|", "|..|")]
    [InlineData("|#.|", "|v.|", "|^.|")]
    [InlineData("|[]|", "|..|")]
    [InlineData("|[]#>", "|...|")]
    public void A_board_with_half_a_cart_or_a_cart_that_could_be_shut_in_is_refused(params string[] map) =>
        Assert.Throws<ArgumentException>(() => new Board(map));
}
