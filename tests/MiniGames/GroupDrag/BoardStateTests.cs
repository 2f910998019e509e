using Tambor.ClickByCarScene;
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.GroupDrag;

using E_VehicleType = Tambor.ClickByCarScene.E_VehicleType;

/// <summary>Walks on paper: a move a walk, boarding, a full vehicle leaving, and the levels that the game refuses.</summary>
public class BoardStateTests
{
    static readonly List<GridPos> Path = [];

    [Fact]
    public void A_full_car_leaves_and_frees_its_cells_and_the_last_vehicle_gone_wins_with_groups_left_over()
    {
        var board = new BoardState(Boards.Plan(["...", "...", "...", "001"], new VehiclePlan(E_VehicleType.Car8, 0, 1, 1, E_GridDir.Up)));

        Assert.False(board.Walk(new(2, 0), new(1, 1), Path));
        Assert.Equal(0, board.MovesSpent);
        Assert.True(board.Walk(new(0, 0), new(1, 2), Path));
        Assert.Equal(E_GridViewType.Vehicle, board.KindAt(new(1, 2)));
        Assert.True(board.Walk(new(1, 0), new(1, 1), Path));

        Assert.Equal(2, board.MovesSpent);
        Assert.True(board.IsWon);
        Assert.Equal(E_GridViewType.None, board.KindAt(new(1, 1)));
        Assert.Equal([(new GridPos(2, 0), 1)], board.Groups);
    }

    [Fact]
    public void A_walk_to_a_free_cell_spends_a_move_and_moves_the_group()
    {
        var board = new BoardState(Boards.Plan(["...", "0.."]));

        Assert.True(board.Walk(new(0, 0), new(2, 1), Path));
        Assert.Equal(1, board.MovesSpent);
        Assert.Equal([(new GridPos(2, 1), 0)], board.Groups);
        Assert.False(board.Walk(new(0, 0), new(1, 0), Path));
    }

    [Theory]
    [InlineData(E_VehicleType.Car8, 1, 1, E_GridDir.Up, "does not face off the board")]
    [InlineData(E_VehicleType.Car8, 0, 4, E_GridDir.Up, "does not fit")]
    [InlineData(E_VehicleType.Car12, 0, 1, E_GridDir.Up, "has 2 groups for 3 seats")]
    public void A_level_whose_car_could_be_walled_in_or_lacks_groups_is_refused(E_VehicleType type, int row, int col, E_GridDir heading, string problem)
    {
        var plan = Boards.Plan(["...", "...", "...", "...", "00."], new VehiclePlan(type, 0, row, col, heading));

        Assert.Contains(LevelCheck.Problems(plan, colours: 1), found => found.Contains(problem));
        Assert.Throws<InvalidDataException>(() => LevelCheck.Checked(plan, colours: 1));
    }

    [Fact]
    public void A_plane_may_stand_anywhere_since_it_flies_over_all()
    {
        var plan = Boards.Plan(["...", "...", "...", "00.", "00."], new VehiclePlan(E_VehicleType.Plane, 0, 2, 1, E_GridDir.Up));

        Assert.Empty(LevelCheck.Problems(plan, colours: 1));
    }
}
