/*
 * Plays the straight-line mode in a headless game. The constructor enters the car escape game,
 * puts StraightLineCtrl in place of its running controller and waits until play has started, so
 * each test begins on a fresh first board. The tests then tap, click or call the controller and
 * step the game before they look at the result. The current controller and the game state are
 * static, so the swap reaches the panels as well.
 */
using Tambor.DOZI;

namespace Tambor.Tests.MiniGames.CarEscape;

/// <summary>The straight-line mode, which the game never starts: switched on here as a scene would, and played.</summary>
public sealed class StraightLineTests : IDisposable
{
    readonly Player game = Headless.Home();
    readonly StraightLineCtrl straight;

    public StraightLineTests()
    {
        HubWay.Enter(game, CarEscapeGame.HostId);
        game.Run(1);
        // The running controller is disabled before the other one takes its place, so that two
        // modes do not play at once.
        GameManager.CurGameCtrl!.DisableGame();
        straight = Scenes.Active.Root.FindBelow<StraightLineCtrl>()!;
        straight.Node.Active = true;
        GameManager.CurGameCtrl = straight;
        MainPanel.Panel.Show(PropType.None, straight);
        straight.GameLoad(true);
        // Loading takes some frames, and the board and its clock are ready for a test only in the
        // Start state.
        game.WaitUntil(() => BaseGameState.CurrentGameState == BaseGameState.GameState.Start);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_generator_fills_a_diamond_of_137_cells_with_pairs_that_face_alike_by_column_and_by_row()
    {
        var grid = straight.grid2;
        var cars = grid.Init();
        Assert.Equal(137, grid.grids.Sum(row => row.Count));
        Assert.Equal([1, 3, 5, 7, 9, 11, 13, 13, 13, 13, 13, 11, 9, 7, 5, 3, 1], grid.grids.Select(row => row.Count));
        // A car takes two cells, so 137 cells hold at most 68 cars with one cell left over.
        Assert.InRange(cars.Count, 1, 68);
        foreach (var car in cars)
        {
            // Two cells with the same x make a car that stands along its column and takes the
            // column's direction. The others take their row's, so no two cars in one lane face
            // each other.
            var vertical = car.p1.x == car.p2.x;
            Assert.Equal(vertical ? grid.Xdir[car.p1.x] : grid.ydir[car.p1.y], car.isForward);
        }
    }

    [Fact]
    public void The_first_board_has_eight_cars_a_car_in_a_clear_lane_leaves_and_one_behind_another_stops_short_of_it()
    {
        var cars = straight.carsCtrl.cars;
        Assert.Equal(8, cars.Count);
        // Both cars are picked before the taps, because the indices shift when the first one
        // leaves the list.
        var (clear, blocked) = (cars[0], cars[6]);
        game.Tap(Camera.Main.WorldToScreen(clear.Node.Position));
        game.Tap(Camera.Main.WorldToScreen(blocked.Node.Position));
        game.Run(2);
        Assert.DoesNotContain(clear, cars);
        Assert.Contains(blocked, cars);
        Assert.False(blocked.IsMove);
        // The distance runs between the cars' centres, so the lower limit rules out an overlap and
        // the upper one a car that never closed up.
        var ahead = cars.Where(car => car != blocked).Min(car => Vector3.Distance(car.Node.Position, blocked.Node.Position));
        Assert.InRange(ahead, 1, 3.5f);
    }

    [Fact]
    public void A_passed_board_shows_its_banner_and_goes_on_to_a_generated_board()
    {
        // The loop walks a copy, since removing a car changes the list.
        foreach (var car in straight.carsCtrl.cars.ToList()) straight.RemoveCar(car);
        game.Step(2);
        Assert.Equal("过关", OverPanel.Panel.ShownTitle);
        Assert.True(game.Sees("OverPanel"));
        // The level number alone does not show that the new board is ready for play, so the state
        // must be Start as well.
        game.WaitUntil(() => straight.level == 2 && BaseGameState.CurrentGameState == BaseGameState.GameState.Start, seconds: 10);
        Assert.True(straight.carsCtrl.cars.Count > 8);
    }

    [Fact]
    public void Time_out_offers_more_time_once_and_declined_it_ends_on_the_fail_banner()
    {
        // So little time is left that the clock runs out within the next two steps.
        straight.RunTime = 0.01f;
        game.Step(2);
        Assert.True(game.Sees("PropPanel"));
        game.Click("NoBtn");
        game.Step(3);
        Assert.True(game.Sees("OverPanel"));
        Assert.Equal("失败", OverPanel.Panel.ShownTitle);
    }

    [Fact]
    public void The_choice_of_a_car_to_remove_holds_play_through_a_dialog_and_until_a_car_is_picked()
    {
        straight.RemoveOne();
        // Closing a dialog would normally resume play, but here the pending choice must keep the
        // game paused and its clock still.
        straight.PauseGame(true);
        straight.PauseGame(false);
        var left = straight.RunTime;
        game.Step(3);
        Assert.Equal(BaseGameState.GameState.Pause, straight.State);
        Assert.Equal(left, straight.RunTime);

        // Picking the car ends the hold, and the clock runs again.
        straight.PickForRemoval(straight.carsCtrl.cars[0]);
        Assert.Equal(BaseGameState.GameState.Start, straight.State);
        game.Step(3);
        Assert.True(straight.RunTime < left);
    }

    [Fact]
    public void A_dry_pool_makes_two_more_and_every_object_it_handed_out_goes_back_at_once_or_after_its_wait()
    {
        var pools = Scenes.Active.Add(new Node("Pools", new PoolManager(new PoolManager.Pool("Box", () => new Node("Box"), 1))))
            .Get<PoolManager>();
        game.Step();
        // The first call empties the pool of one. The second makes two more and hands one out, so
        // one is left waiting.
        var (first, second) = (pools.SpawnFromPool("Box", Vector3.One, Quaternion.Identity)!, pools.SpawnFromPool("Box", Vector3.Zero, Quaternion.Identity)!);
        Assert.Equal((1, Vector3.One, true), (pools.Count("Box"), first.Position, second.Active));
        Assert.Null(pools.SpawnFromPool("Bus", Vector3.Zero, Quaternion.Identity));

        pools.DelayDespawn(first, 0.1f, null);
        // Running past the delay of 0.1 seconds brings the first box back, switched off, for a
        // count of 2.
        game.Run(0.2f);
        Assert.Equal((2, false), (pools.Count("Box"), first.Active));
        // Called by name, this returns the box still out, and the count reaches 3: the one made at
        // first and the two added.
        pools.DespawnToPool("Box");
        Assert.Equal((3, false), (pools.Count("Box"), second.Active));
    }
}
