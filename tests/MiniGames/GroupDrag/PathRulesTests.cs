/*
 * Checks where a group may go on a board, what a step costs and how long a way may be. Boards.Plan
 * turns strings and vehicle plans into a level, BoardState holds it, and GridSearch, made to the
 * board's size, is handed to PathRules.FindPath, which returns whether there is a way and writes
 * its cells to a list. The isThroughSwitch argument chooses between a walk and a teleport.
 */
using Tambor.ClickByCarScene;
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.GroupDrag;

using E_VehicleType = Tambor.ClickByCarScene.E_VehicleType;

/// <summary>The walk's rules on small boards drawn as in the levels: a column a line from the farthest, a row a character.</summary>
public class PathRulesTests
{
    /// <summary>
    /// Shared by the tests, since each search writes its own result here. That works because xunit
    /// runs the tests of one class one after another.
    /// </summary>
    static readonly List<GridPos> Path = [];

    [Theory]
    [InlineData(2, 0, true, "a free cell")]
    [InlineData(1, 1, false, "another group")]
    [InlineData(2, 2, false, "an obstacle")]
    [InlineData(0, 3, true, "its own colour's car")]
    [InlineData(3, 3, false, "another colour's car")]
    public void A_walk_ends_on_a_free_cell_or_its_own_colours_car_and_nowhere_else(int row, int col, bool walks, string what)
    {
        // The last string is column 0, so the walk starts at the '0' in the fourth line, cell (0,
        // 1), and the '~' in the third line is cell (2, 2).
        var board = new BoardState(Boards.Plan([
                "....",
                "....",
                "..~.",
                "01..",
                "....",
            ],
            new VehiclePlan(E_VehicleType.Car8, 0, 0, 3, E_GridDir.Up), new VehiclePlan(E_VehicleType.Car8, 1, 3, 3, E_GridDir.Up)));
        var search = new GridSearch(board.Rows, board.Cols);

        // Comparing the two flags inside Assert.True lets a failure carry the name of the case.
        Assert.True(walks == PathRules.FindPath(board, search, new(0, 1), new(row, col), isThroughSwitch: false, Path), what);
    }

    [Fact]
    public void A_walk_crosses_only_free_cells_while_a_teleport_crosses_groups_and_vehicles_but_not_obstacles()
    {
        // The group at the bottom is shut in by a row of groups and a car.
        var board = new BoardState(Boards.Plan([
                "..",
                "..",
                "11",
                "0.",
            ],
            new VehiclePlan(E_VehicleType.Car8, 0, 1, 2, E_GridDir.Up)));
        var search = new GridSearch(board.Rows, board.Cols);
        // From (0, 0) the one free neighbour is (1, 0), and the row of '1' cells above closes both
        // ways on.
        Assert.False(PathRules.FindPath(board, search, new(0, 0), new(0, 3), isThroughSwitch: false, Path));
        Assert.True(PathRules.FindPath(board, search, new(0, 0), new(0, 3), isThroughSwitch: true, Path));
        Assert.Equal(new GridPos(0, 3), Path[^1]);

        var walled = new BoardState(Boards.Plan(["..", "~~", "0."]));
        // The search made for four columns is used again here on a board of three. A full row of
        // obstacles stops even a teleport.
        Assert.False(PathRules.FindPath(walled, search, new(0, 0), new(0, 2), isThroughSwitch: true, Path));
    }

    [Fact]
    public void A_walk_may_run_through_the_cells_of_the_car_that_it_boards()
    {
        var board = new BoardState(Boards.Plan(["..", "..", "..", "0.", "00"], new VehiclePlan(E_VehicleType.Car12, 0, 1, 1, E_GridDir.Up)));
        var search = new GridSearch(board.Rows, board.Cols);
        Assert.True(PathRules.FindPath(board, search, new(1, 0), new(1, 3), isThroughSwitch: false, Path));
        // The path leaves out the cell it starts from and includes the one it ends on. The car
        // stands at (1, 1) facing up, and the walk passes along it to (1, 3).
        Assert.Equal([new(1, 1), new(1, 2), new(1, 3)], Path);
    }

    [Fact]
    public void Steps_cost_ten_a_whole_unit_and_cells_that_share_a_whole_unit_are_no_distance_apart()
    {
        var board = new BoardState(Boards.Plan(["....", "....", "....", "...."]));

        // With unit cells the centres lie at −1.5, −0.5, 0.5 and 1.5, which cut to −1, 0, 0 and 1.
        Assert.Equal(0, PathRules.GetDistance(board, new(1, 0), new(2, 0)));
        Assert.Equal(10, PathRules.GetDistance(board, new(0, 0), new(1, 0)));
        // The rows run from −1 to 1, two units, and the columns from −1 to 0, one unit. One
        // diagonal step at 14 and one straight step at 10 make 24.
        Assert.Equal(14 * 1 + 10 * 1, PathRules.GetDistance(board, new(0, 0), new(3, 1)));
    }

    [Fact]
    public void A_path_longer_than_a_hundred_cells_counts_as_none()
    {
        // A corridor one cell wide, so there is a single way and its length is simply the column
        // of the goal. The '0' goes in the last string because that is column 0.
        var corridor = Enumerable.Repeat(".", 103).ToArray();
        corridor[^1] = "0";
        var board = new BoardState(Boards.Plan(corridor));
        var search = new GridSearch(board.Rows, board.Cols);

        Assert.True(PathRules.FindPath(board, search, new(0, 0), new(0, 100), isThroughSwitch: false, Path));
        Assert.Equal(PathRules.LongestPath, Path.Count);
        // Column 101 can be reached, but it needs 101 cells, one more than LongestPath, so the
        // search reports no way and leaves the list empty.
        Assert.False(PathRules.FindPath(board, search, new(0, 0), new(0, 101), isThroughSwitch: false, Path));
        Assert.Empty(Path);
    }
}
