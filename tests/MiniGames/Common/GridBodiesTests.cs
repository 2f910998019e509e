/*
 * Exercises GridBodies through the ids that Add returns: pieces are stepped, probed or slid, and
 * then the cells of a piece and the owner of a cell are read back, which must agree. A refused
 * move has to leave both as they were.
 */
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.Common;

/// <summary>Pieces of several cells moved as one on a 5 × 4 grid, refused or stopped by what they would meet.</summary>
public sealed class GridBodiesTests
{
    [Fact]
    public void A_piece_moves_as_one_and_is_refused_by_another_piece_a_block_or_the_edge()
    {
        var grid = new GridBodies(5, 4);
        var pair = grid.Add(new GridPos(0, 0), new GridPos(1, 0));
        var other = grid.Add(new GridPos(3, 0));
        grid.Block(new GridPos(1, 2));

        // The pair moves into x 1, a cell it already holds, so its own cells must not count as
        // obstacles.
        Assert.True(grid.TryMove(pair, Dir4.Right));
        Assert.Equal([new(1, 0), new(2, 0)], grid.CellsOf(pair));
        Assert.Equal(GridBodies.Free, grid.OwnerAt(new(0, 0)));
        Assert.False(grid.TryMove(pair, Dir4.Right));
        Assert.True(grid.TryMove(pair, Dir4.Up));
        // Only (1, 2) is blocked and (2, 2) is free, yet the whole piece stays.
        Assert.False(grid.TryMove(pair, Dir4.Up));
        Assert.False(grid.TryMove(other, Dir4.Down));
        Assert.Equal([new(1, 1), new(2, 1)], grid.CellsOf(pair));
        Assert.Equal(other, grid.OwnerAt(new(3, 0)));
    }

    [Fact]
    public void A_slide_stops_against_what_it_meets_and_leaves_the_grid_only_when_its_way_is_clear()
    {
        var grid = new GridBodies(5, 4);
        var car = grid.Add(new GridPos(0, 1), new GridPos(1, 1));
        var blocker = grid.Add(new GridPos(4, 1));

        Assert.Equal(new GridStop(2, blocker), grid.Probe(car, Dir4.Right, 10));
        // Probing moved nothing, so the slide finds the same two steps. Permission to leave does
        // not help while the way is barred.
        Assert.Equal(new GridStop(2, blocker), grid.Slide(car, Dir4.Right, leaves: true));
        Assert.Equal([new(2, 1), new(3, 1)], grid.CellsOf(car));

        grid.Remove(blocker);
        Assert.True(grid.Slide(car, Dir4.Right, leaves: true).IsClear);
        Assert.False(grid.Contains(car));
        Assert.Equal(GridBodies.Free, grid.OwnerAt(new(3, 1)));

        var parked = grid.Add(new GridPos(0, 3));
        // Stopped by the edge after four steps, the slide reports Free as there is no piece to
        // name.
        Assert.Equal(new GridStop(4, GridBodies.Free), grid.Slide(parked, Dir4.Right, leaves: false));
        Assert.Equal([new(4, 3)], grid.CellsOf(parked));
    }

    [Fact]
    public void A_piece_cannot_be_laid_over_another_or_off_the_grid_and_a_copy_moves_on_its_own()
    {
        var grid = new GridBodies(3, 3);
        var piece = grid.Add(new GridPos(1, 1));
        Assert.Throws<ArgumentException>(() => grid.Add(new GridPos(1, 1), new GridPos(1, 2)));
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.Add(new GridPos(3, 0)));
        // The refused piece must not keep its free cell. An id stays valid in a copy, as the moves
        // below show.
        Assert.Equal(GridBodies.Free, grid.OwnerAt(new(1, 2)));

        var copy = new GridBodies(grid);
        Assert.True(copy.TryMove(piece, Dir4.Left));
        Assert.Equal([new(1, 1)], grid.CellsOf(piece));
        Assert.Equal([new(0, 1)], copy.CellsOf(piece));
    }
}
