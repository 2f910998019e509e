/*
 * Tests the ground that opens as people leave, and the walks over it. Board gives a grid with a
 * person on each cell; a case empties cells by hand and calls UpdateGridState, which marks them as
 * open and reports who is freed. PathFinder then reads those marks, so a cell emptied after the
 * last pass does not count as open yet.
 */
using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.Tests.MiniGames.CrowdGrid;

/// <summary>The fill that frees people as ground opens, and the walk planner that follows the ground it opened.</summary>
public sealed class ReachabilityTests : IDisposable
{
    readonly Player run = Headless.Bare();

    public void Dispose() => run.Dispose();

    sealed class Cell : ICell
    {
        public bool isObstacle { get; set; }

        public bool IsTroop { get; set; }

        public bool HasPerson { get; set; } = true;
    }

    /// <summary>
    /// The array and the grid share the same Cell objects, so emptying a cell in the array is seen
    /// by the fill and the finder.
    /// </summary>
    static (List<List<MapNode>> Grid, Cell[,] Cells) Board(int rows, int columns)
    {
        var cells = new Cell[rows, columns];
        var grid = new List<List<MapNode>>();
        for (var r = 0; r < rows; r++)
        {
            var row = new List<MapNode>();
            for (var c = 0; c < columns; c++) row.Add(new MapNode(new(r, c), cells[r, c] = new Cell()));
            grid.Add(row);
        }

        return (grid, cells);
    }

    [Fact]
    public void Freeing_an_exit_row_cell_frees_the_person_above_it_once_and_nobody_beside_it()
    {
        var (grid, cells) = Board(4, 3);
        var fill = new MapMoveFind();
        var freed = new List<GridPos>();
        fill.Unlocked = node => freed.Add(node.mapPos);
        fill.Init(grid);

        // Row 3 is the exit row. Emptying (3, 1) frees (2, 1) above it, and the second pass must
        // not report that person again.
        cells[3, 1].HasPerson = false;
        fill.UpdateGridState();
        fill.UpdateGridState();

        Assert.Equal([new GridPos(2, 1)], freed);
        Assert.Equal(2, grid[3][1].mark);
    }

    [Fact]
    public void The_walk_goes_over_opened_ground_only_and_starts_on_the_persons_own_cell()
    {
        var (grid, cells) = Board(4, 3);
        var fill = new MapMoveFind();
        fill.Init(grid);
        // The ground is opened one cell a pass, from the exit row inwards: first (3, 0), then (2,
        // 0) behind it.
        cells[3, 0].HasPerson = false;
        fill.UpdateGridState();
        cells[2, 0].HasPerson = false;
        fill.UpdateGridState();

        // (1, 1) stands beside (1, 0), which has emptied since the last pass and is still marked blocked.
        cells[1, 0].HasPerson = false;
        var finder = new PathFinder();

        Assert.Null(finder.GetMovablePos(grid, new(1, 1), new(1, 1)));
        // The person at (2, 1) steps onto (2, 0) and leaves by (3, 0). Someone on the exit row, as
        // at (3, 2), has a walk of his own cell alone.
        Assert.Equal([new GridPos(2, 1), new GridPos(2, 0), new GridPos(3, 0)], finder.GetMovablePos(grid, new(2, 1), new(2, 1)));
        Assert.Equal([new GridPos(3, 2)], finder.GetMovablePos(grid, new(3, 2), new(3, 2)));
        Assert.True(finder.IsMovable(grid, new(2, 1)));
        Assert.False(finder.IsMovable(grid, new(0, 2)));
    }
}
