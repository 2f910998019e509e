/*
 * Plays the second level of the boarding game by pointer and checks what survives a failed
 * teleport, a restart or a cell shared by two groups. The constructor saves the level number
 * before it starts the player, enters the game and waits until the level is in play, so each test
 * finds the same board. Drag acts through the screen and returns once the walks have ended, while
 * the tests read cells and the current level directly.
 */
using Tambor.ClickByCarScene;
using Tambor.Kit;
using Tambor.MiniGames;
using DragLevel = Tambor.ClickByCarScene.LevelMgr;

namespace Tambor.Tests.MiniGames.GroupDrag;

/// <summary>The game in play, by the pointer: what a level keeps and drops when a move fails or the level starts over.</summary>
public sealed class DragPlayTests : IDisposable
{
    readonly Player game;

    public DragPlayTests()
    {
        var save = new KeyValueStore();
        save.SetInt(ClickByCar.Data.PlayerPrefabs_Level, 2);
        game = Headless.Home(save);
        new Tambor.Dev.GroupDragPilot().Enter(game);
        game.WaitUntil(() => DragLevel.Existing is { Current: not null, State: E_KitLevelState.Play });
        game.Run(1.2f);
    }

    /// <summary>
    /// Looked up at each use, so no test keeps a manager from before a restart.
    /// </summary>
    static DragLevel Level => DragLevel.Instance;

    /// <summary>
    /// Despite the names, the first number counts from the left and the second from the bottom: (0,
    /// 0) is the bottom left and (0, 1) the cell above it.
    /// </summary>
    static GridComponent Cell(int row, int col) => AStarMgr.Instance.At(new GridPos(row, col));

    public void Dispose() => game.Dispose();

    void Drag(GridComponent from, GridComponent to)
    {
        game.Drag(Sight.PointOf(from.Node), Sight.PointOf(to.Node), seconds: 0.3f);
        // Both conditions are needed, as a walk may have ended while another still waits in the
        // queue.
        game.WaitUntil(() => !Level.Current!.isMoving && Level.Current.waitMovePath.Count == 0, 10);
        game.Run(0.5f);
    }

    [Fact]
    public void A_teleport_whose_move_finds_no_way_stays_armed_spends_nothing_and_says_so()
    {
        // The red group at the bottom left, dropped on the blue car: a teleport may not end on another colour's car.
        Level.ArmThroughSwitch();
        Drag(Cell(0, 0), Cell(3, 3));

        Assert.True(game.Sees("Toast"));

        Assert.True(Level.isThroughSwitch);
        Assert.True(game.Sees(nameof(Tambor.ClickByCarScene.E_UIPanel.UI_ThroughSwitchPanel)));
        // MovesLeft still equals the full budget, so the failed teleport was not charged.
        Assert.Equal(Level.Current!.moveIndex, Level.Current.MovesLeft);
        Assert.Equal(E_GridViewType.People, Cell(0, 0).e_Type);
    }

    [Fact]
    public void A_designers_capture_of_the_shipped_board_is_the_layout_that_built_it_and_clearing_it_is_refused()
    {
        var level = Level.Current!;
        // ToList fixes the answer now. A lazy query would be run after the capture and compare the
        // new list with itself.
        var shipped = level.savedInfos.Select(Kind).Order().ToList();

        level.SavedInfos();
        // Were the clearing carried out, the list would be empty and the comparison below would
        // fail.
        level.ClearInfos();

        Assert.Equal(shipped, level.savedInfos.Select(Kind).Order());

        // Describes a piece by its kinds and place, so captured objects can be compared with the
        // shipped ones although they are different instances.
        static string Kind(LevelComponent.BaseInfo info) => $"{info.gridType} {info.vehicType} {info.barrierType} {info.t_Type} {info.initLocalPos}";
    }

    [Fact]
    public void A_group_picked_by_a_tap_is_let_go_when_the_level_starts_over()
    {
        game.Tap(Sight.PointOf(Cell(0, 0).Node));
        Assert.Same(Cell(0, 0), ClickMgr.Instance.StartGrid);

        game.Click("BtnSetting");
        game.Click("btn_RePlay");
        game.WaitUntil(() => Level.State == E_KitLevelState.Play);

        Assert.Null(ClickMgr.Instance.StartGrid);
        // The choice is kept in two places, the manager's reference and a flag on the cell, and
        // both must be cleared.
        Assert.All(Level.Current!.gridMap.grids, cell => Assert.False(cell.isStartGrid));
    }

    [Fact]
    public void Starting_over_during_a_walk_ends_it_and_leaves_no_group_boarding_nor_the_scenes_listeners_behind()
    {
        var listeners = KitHub<E_Event>.Instance.ListenerCount;
        // The blue group at the left walks three cells down, round the red one.
        game.Drag(Sight.PointOf(Cell(0, 1).Node), Sight.PointOf(Cell(2, 0).Node), seconds: 0.3f);
        // Long enough for the walk to start and too short for it to end, which the next line
        // confirms.
        game.Run(0.2f);
        Assert.True(Level.Current!.isMoving);

        game.Click("BtnSetting");
        game.Click("btn_RePlay");
        game.WaitUntil(() => Level.State == E_KitLevelState.Play);
        // Gives a walk left over from before the restart time to show itself.
        game.Run(1.2f);

        var level = Level.Current!;
        Assert.False(level.isMoving);
        Assert.Empty(level.leavePeople);
        Assert.Equal(E_GridViewType.People, Cell(0, 1).e_Type);
        Assert.Equal(E_GridViewType.None, Cell(2, 0).e_Type);
        Assert.Equal(listeners, KitHub<E_Event>.Instance.ListenerCount);
    }

    [Fact]
    public void A_cell_that_its_occupant_leaves_goes_to_whoever_still_stands_on_it()
    {
        var cell = Cell(1, 1);
        var (first, second) = (Stander("first"), Stander("second"));
        game.Run(1);
        // Two groups stand here but the cell holds only one, the first to arrive. Once that one is
        // lifted off, the cell must pass to the second rather than become empty.
        Assert.Same(first, cell.barrier);

        first.Node.Position += new Vector3(0, 5, 0);
        game.Run(0.1f);
        Assert.Same(second, cell.barrier);
        Assert.Equal(E_GridViewType.People, cell.e_Type);

        second.Node.Position += new Vector3(0, 5, 0);
        game.Run(0.1f);
        Assert.Null(cell.barrier);
        Assert.Equal(E_GridViewType.None, cell.e_Type);

        // Two of the game's own groups, from its pool, set down on one cell.
        BarrierComponent Stander(string name)
        {
            var group = KitPoolMgr.Instance.GetObj(Tambor.ClickByCarScene.DataMgr.Instance.prefabData.GetPlayerPrefab(), Level.Current!.Node["Peoples"]).Named(name);
            group.Get<PeopleEntities>().Show();
            return group.At(cell.node.pos).Get<BarrierComponent>();
        }
    }
}
