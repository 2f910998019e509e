/*
 * Checks GridSearch and Grid on drawn maps whose answers can be read off by eye. Map turns text
 * into a grid of walls, Free turns that grid into the test for an open cell, and Route turns
 * written cells into the positions to compare with. The searches fill lists that the caller hands
 * in, so a test makes the list first and reads it after the call. Step order is under test too,
 * since it settles which of several equal routes comes out.
 */
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.Common;

/// <summary>Flood fill and the three searches on small maps, where '#' is a wall and the top line is the highest row.</summary>
public sealed class GridSearchTests
{
    static readonly GridPos[] UpLeftDownRight = Dir4Steps.Order(Dir4.Up, Dir4.Left, Dir4.Down, Dir4.Right);
    static readonly GridPos[] LeftUpRightDown = Dir4Steps.Order(Dir4.Left, Dir4.Up, Dir4.Right, Dir4.Down);
    static readonly GridPos[] RightUpLeftDown = Dir4Steps.Order(Dir4.Right, Dir4.Up, Dir4.Left, Dir4.Down);

    [Fact]
    public void A_flood_opens_depth_first_in_the_given_order_and_lists_the_walls_it_meets_once()
    {
        var map = Map(
            "..#.",
            ".##.",
            "..#.");
        var (reached, blocked) = (new List<GridPos>(), new List<GridPos>());

        // From (0,0) the flood climbs to (0,2), then turns right to (1,2), where it meets walls
        // (1,1) and (2,2). Only then does it take (1,0), which is both a seed and a neighbour of
        // the first seed, yet is listed once.
        new GridSearch(map.Width, map.Height).Flood([new(0, 0), new(1, 0)], UpLeftDownRight, Free(map), reached, blocked);

        Assert.Equal([new(0, 0), new(0, 1), new(0, 2), new(1, 2), new(1, 0)], reached);
        Assert.Equal([new(1, 1), new(2, 2), new(2, 0)], blocked);
    }

    [Fact]
    public void A_blocked_seed_is_met_but_spreads_nothing()
    {
        var map = Map("#..");
        var (reached, blocked) = (new List<GridPos>(), new List<GridPos>());

        new GridSearch(map.Width, map.Height).Flood([new(0, 0)], UpLeftDownRight, Free(map), reached, blocked);

        Assert.Empty(reached);
        // Its open neighbour (1,0) stays unreached, because a blocked seed is not spread from.
        Assert.Equal([new(0, 0)], blocked);
    }

    [Fact]
    public void Rings_walk_out_from_the_seeds_a_step_at_a_time_round_the_walls_and_stop_when_told()
    {
        var map = Map(
            "....",
            ".##.",
            "....");
        var rings = new List<string>();
        var search = new GridSearch(map.Width, map.Height);

        // The seed (9,9) lies off the map and is dropped without an error. Returning false keeps
        // the walk going until no open cell is left.
        var walked = search.Rings([new(0, 0), new(9, 9)], UpLeftDownRight, Free(map), ring =>
        {
            rings.Add(string.Join(' ', ring.Select(cell => $"{cell.X},{cell.Y}")));
            return false;
        });

        Assert.Equal(["0,0", "0,1 1,0", "0,2 2,0", "1,2 3,0", "2,2 3,1", "3,2"], rings);
        Assert.Equal(6, walked);
        // The ring that answers true is counted: ring one holds one cell, ring two holds two, so
        // the walk returns 2.
        Assert.Equal(2, search.Rings([new(0, 0)], UpLeftDownRight, Free(map), ring => ring.Count > 1));
    }

    /// <summary>Two routes round the wall are equally short; the order of steps picks one.</summary>
    [Theory]
    [InlineData(".#.", false, "0,0 0,1 0,2 1,2 2,2")]
    [InlineData(".#.", true, "0,0 1,0 2,0 2,1 2,2")]
    [InlineData("###", false, "")]
    public void Breadth_first_takes_the_shortest_way_round_the_walls_or_finds_none(string middle, bool rightFirst, string route)
    {
        var map = Map(
            "...",
            middle,
            "...");
        var path = new List<GridPos>();

        // With the centre walled, both ways round take four steps, so the first direction tried
        // from the start wins. A closed middle row leaves the path empty.
        var found = new GridSearch(3, 3).BreadthFirst(
            new(0, 0), rightFirst ? RightUpLeftDown : UpLeftDownRight, Free(map), cell => cell == new GridPos(2, 2), path);

        Assert.Equal(route.Length > 0, found);
        Assert.Equal(Route(route), path);
    }

    [Fact]
    public void Best_first_follows_its_key_alone_and_keeps_the_first_parent_of_a_cell()
    {
        // Heading for any cell of the top row, keyed by the distance in rows: it goes straight up.
        var map = Map(
            "...",
            "...",
            "...");
        var path = new List<GridPos>();

        // The start has key 2. Of its neighbours, (1,0) keeps key 2 and (2,1) gets 1, so (2,1) is
        // taken next although left was tried first; then (2,2) with key 0 ends it.
        var found = new GridSearch(3, 3).BestFirst(
            new(2, 0), LeftUpRightDown, Free(map), cell => cell.Y == 2, key: cell => 2 - cell.Y, path);

        Assert.True(found);
        Assert.Equal(Route("2,0 2,1 2,2"), path);
    }

    /// <summary>Steps cost 10, and the estimate counts a diagonal unit as 14: ties go by the estimate, then by the first opened.</summary>
    [Theory]
    [InlineData(false, "0,0 0,1 1,1 1,2 2,2")]
    [InlineData(true, "0,0 1,0 1,1 2,1 2,2")]
    public void A_star_breaks_ties_by_estimate_then_by_the_order_of_opening(bool rightFirst, string route)
    {
        var map = Map(
            "...",
            "...",
            "...");
        var path = new List<GridPos>();

        // With up before right, (0,1) and (1,0) both total 10 + 24 = 34, and (0,1) was opened
        // first. Next (1,1) totals 20 + 14 = 34 and beats (1,0) by its lower estimate. Last, (1,2)
        // and (2,1) tie at 30 + 10, and (1,2) was opened first.
        var found = new GridSearch(3, 3).AStar(
            new(0, 0), new(2, 2), rightFirst ? RightUpLeftDown : LeftUpRightDown, Free(map), Octile, path);

        Assert.True(found);
        Assert.Equal(Route(route), path);
    }

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 2, false)]
    [InlineData(1, 2, false)]
    public void A_star_finds_no_way_to_a_walled_in_or_refused_goal(int x, int y, bool reachable)
    {
        var map = Map(
            "#.#",
            ".##",
            "...");
        var path = new List<GridPos>();
        var search = new GridSearch(3, 3);

        // The goal (2,2) is itself a wall, while (1,2) is open but has walls on its three sides
        // within the map.
        Assert.Equal(reachable, search.AStar(new(0, 0), new(x, y), LeftUpRightDown, Free(map), Octile, path));
        Assert.Equal(reachable, path.Count > 0);

        // The scratch tables do not carry one search into the next.
        Assert.True(search.AStar(new(0, 0), new(2, 0), LeftUpRightDown, Free(map), Octile, path));
        // The list may still hold the first route, so this also shows that a search replaces the
        // path and does not append to it.
        Assert.Equal(Route("0,0 1,0 2,0"), path);
    }

    [Fact]
    public void A_grid_keeps_its_rows_side_by_side_and_refuses_cells_off_it()
    {
        var grid = new Grid<int>(3, 2);
        grid[new GridPos(1, 1)] = 5;
        grid.Row(0).Fill(7);

        // Cells run row by row from row 0, so (1,1) in a grid three wide sits at index 1 * 3 + 1 =
        // 4.
        Assert.Equal([7, 7, 7, 0, 5, 0], grid.Cells.ToArray());
        Assert.Equal(new GridPos(1, 1), grid.CellAt(grid.IndexOf(new GridPos(1, 1))));
        Assert.Equal(-1, grid.GetOr(new GridPos(3, 0), -1));
        // Index 3 would exist in the flat store as (0,1), so x has to be checked against the width
        // by itself.
        Assert.Throws<ArgumentOutOfRangeException>(() => grid[3, 0]);
    }

    /// <summary>
    /// For a gap of 2 by 1 this gives 14 + 10 = 24, below the 30 that three straight steps cost, so
    /// the estimate does not exceed the real distance.
    /// </summary>
    static float Octile(GridPos a, GridPos b)
    {
        var (dx, dy) = (Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));
        return 14 * Math.Min(dx, dy) + 10 * (Math.Max(dx, dy) - Math.Min(dx, dy));
    }

    static Grid<bool> Map(params string[] rows)
    {
        var grid = new Grid<bool>(rows[0].Length, rows.Length);
        for (var line = 0; line < rows.Length; line++)
        {
            // Text runs downward and y runs upward, so in a map of three lines the first one
            // becomes y = 2.
            for (var x = 0; x < rows[line].Length; x++) grid[x, rows.Length - 1 - line] = rows[line][x] == '#';
        }

        return grid;
    }

    static Func<GridPos, bool> Free(Grid<bool> walls) => cell => !walls[cell];

    /// <summary>
    /// An empty string gives an empty list, which is what a failed search is compared with.
    /// </summary>
    static List<GridPos> Route(string cells) =>
        [.. cells.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split(','))
            .Select(xy => new GridPos(int.Parse(xy[0]), int.Parse(xy[1])))];
}
