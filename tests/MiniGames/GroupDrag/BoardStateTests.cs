/*
 * Checks the walking rules on a board without a scene, then the level check and what the scene
 * does with a level that fails it. The rule tests draw small boards as strings and walk groups by
 * position. A walk returns whether it was allowed, and only an allowed one spends a move. The
 * refusal tests break the first shipped level and expect the same problem from the check and in
 * the scene's log.
 */
using Tambor.ClickByCarScene;
using Tambor.MiniGames;
using DragLevel = Tambor.ClickByCarScene.LevelMgr;

namespace Tambor.Tests.MiniGames.GroupDrag;

using E_VehicleType = Tambor.ClickByCarScene.E_VehicleType;

/// <summary>Walks on paper: a move a walk, boarding, a full vehicle leaving, and the levels that the game refuses.</summary>
public class BoardStateTests
{
    /// <summary>
    /// One list serves all walks, which works because xUnit runs the tests of a class one after
    /// another.
    /// </summary>
    static readonly List<GridPos> Path = [];

    [Fact]
    public void A_full_car_leaves_and_frees_its_cells_and_the_last_vehicle_gone_wins_with_groups_left_over()
    {
        // A position counts from the left, then from the bottom, so the 1 in the last string
        // stands at (2, 0). The car covers (1, 1) and (1, 2).
        var board = new BoardState(Boards.Plan(["...", "...", "...", "001"], new VehiclePlan(E_VehicleType.Car8, 0, 1, 1, E_GridDir.Up)));

        // A group of colour 1 may not board a car of colour 0, and the refusal costs no move.
        Assert.False(board.Walk(new(2, 0), new(1, 1), Path));
        Assert.Equal(0, board.MovesSpent);
        Assert.True(board.Walk(new(0, 0), new(1, 2), Path));
        // One group does not fill the car, so it still holds its cells until the second boards.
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
        // The group has left this cell, so there is nobody to walk.
        Assert.False(board.Walk(new(0, 0), new(1, 0), Path));
    }

    /// <summary>The shipped first level, broken one way at a time.</summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "budget", "a budget of 1 walks cannot fill 2 seats" },
        { "overlap", "stands on another piece at 3,0" },
        { "off", "stands off the board at 4,3" },
        { "colour", "has no colour 9 of 5" },
    };

    static LevelPlan Broken(string how)
    {
        var plan = LevelPlan.All[0];
        var car = plan.Vehicles[0];
        // Each copy changes one thing and leaves the shipped plan as it was. The car moved to row
        // 4 keeps its column, hence the 4,3 in the message.
        return how switch
        {
            "budget" => plan with { MoveIndex = 1 },
            "overlap" => plan with { Vehicles = [car with { Row = 3, Col = 0, Heading = E_GridDir.Left }] },
            "off" => plan with { Vehicles = [car with { Row = 4 }] },
            _ => plan with { Vehicles = [car with { Color = 9 }] },
        };
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_shipped_level_broken_is_named_by_the_check_and_skipped_by_the_scene_with_one_log_line(string how, string problem)
    {
        var broken = Broken(how);
        Assert.Contains(LevelCheck.Problems(broken, DragArt.Colours.Count), found => found.Contains(problem));

        using var game = Headless.Home(new KeyValueStore());
        new Tambor.Dev.GroupDragPilot().Enter(game);
        // The scene has to finish loading its own level before the list is swapped; PickLevel then
        // reads the broken one.
        game.WaitUntil(() => DragLevel.Existing is { Current: not null });
        Tambor.ClickByCarScene.DataMgr.Instance.levels = [broken, .. LevelPlan.All.Skip(1)];
        DragLevel.Instance.PickLevel(1);

        var skipped = Assert.Single(game.Log.Lines, line => line.Contains("skipped", StringComparison.Ordinal));
        Assert.StartsWith($"All Aboard level 1: {broken.Name}: ", skipped);
        Assert.Contains(problem, skipped);
        // The refused level is passed over and the second shipped one is played in its place.
        Assert.Equal((2, LevelPlan.All[1]), (DragLevel.Instance.Level, DragLevel.Instance.Current!.Plan));
    }

    [Fact]
    public void A_plane_may_stand_anywhere_since_it_flies_over_all()
    {
        var plan = Boards.Plan(["...", "...", "...", "00.", "00."], new VehiclePlan(E_VehicleType.Plane, 0, 2, 1, E_GridDir.Up));

        Assert.Empty(LevelCheck.Problems(plan, colours: 1));
    }
}
