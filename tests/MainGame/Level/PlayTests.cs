/*
 * Plays main-game levels headlessly and checks what the vehicles, containers, guide, backdrop and
 * home traffic do along the way. Boards supplies small hand-laid levels and the running level's
 * Info, while MainPilot taps vehicles or sends them off. Game time moves when a test runs, steps
 * or waits, so the order of taps and waits is part of what is checked. Every test opens a player
 * of its own and closes it at the end.
 */
using static Tambor.Tests.MainGame.Level.Boards;

namespace Tambor.Tests.MainGame.Level;

public class PlayTests
{
    /// <summary>
    /// Vehicles join a container by its name, so the home given to Car has to match the name here.
    /// </summary>
    static readonly ContainerPlace Garage = new("Garage", E_CollectTool.CheKu, 0, 0, 0);
    static readonly ContainerPlace Belt = new("Belt", E_CollectTool.ChuangSongDai, 0, -4, 0);

    [Fact]
    public void The_guide_points_at_each_tutorial_vehicle_as_it_comes_free_and_then_at_nothing()
    {
        using var game = Start(level: 1);
        // ToList looks the four vehicles up before the first one leaves, so the ids are read
        // against the full list. The order is the one in which the guide points at them.
        foreach (var car in new[] { 3, 0, 1, 2 }.Select(id => Info.AllCars[id]).ToList())
        {
            Assert.True(UIManager.IsShown(E_UIPanel.UI_NoviceGuidePanel));
            MainPilot.Send(game, car);
            game.WaitUntil(() => Info.EntityCarList.Contains(car));
        }

        Assert.False(UIManager.IsShown(E_UIPanel.UI_NoviceGuidePanel));
        game.WaitUntil(() => UIManager.IsShown(E_UIPanel.UI_GameWinPanel));
    }

    [Fact]
    public void A_blocked_vehicle_bumps_and_stays_and_shows_its_colour_once_its_way_is_clear()
    {
        using var game = Start(Of([Car(0, -2, hidden: true), Car(0, 2, yaw: 90)]));
        var (hidden, blocker) = (Info.AllCars[0], Info.AllCars[1]);
        MainPilot.Tap(game, hidden);
        // The vehicle starts at Z -2, so passing 0.5 proves that it really drove at the blocker.
        // One second later it must be back at -2.
        game.WaitUntil(() => hidden.Model.Node.Position.Z > 0.5f);
        game.Run(1);
        Assert.Equal((new Vector3(0, 0, -2), false, true),
            (hidden.Model.Node.Position, hidden.IsInstantiate, hidden.Model.Question.IsLive));

        MainPilot.Send(game, blocker);
        Assert.True(hidden.Model.Arrow.IsLive && !hidden.Model.Question.IsLive);
        game.WaitUntil(() => Info.EntityCarList.Contains(blocker));
        Assert.True(blocker.Model.SeatParent.IsLive && !blocker.Model.Roof.IsLive);
        Assert.True(Vector3.Distance(SpawnPointController.Instance.carPoints[0].Middle, blocker.Node.Position) < 0.01f);
    }

    [Fact]
    public void A_garage_lets_out_one_vehicle_at_a_time_and_blocks_until_it_is_empty()
    {
        using var game = Start(Of([Car(0, 0, home: "Garage"), Car(0, 0, home: "Garage"), Car(3, 0, yaw: 270)], Garage));
        var (first, second, crossing) = (Info.AllCars[0], Info.AllCars[1], Info.AllCars[2]);
        // A layer counts what has to go first: the second waits for the first, and the crossing
        // vehicle, whose way leads past the garage door, waits for both.
        Assert.Equal((0, 1, 2, false), (first.Layer, second.Layer, crossing.Layer, second.Node.IsLive));

        // The full size is noted while the vehicle is still inside, because it comes out small and
        // grows during the slide.
        var scale = second.Node.Scale;
        MainPilot.Send(game, first);
        game.WaitUntil(() => second.Node.IsLive, seconds: 1);
        Assert.True(second.Node.Scale.X < scale.X / 4, $"the next vehicle slid out from scale {second.Node.Scale.X}");
        game.Run(0.3f);
        Assert.Equal((Vector3.Zero, 1, scale), (second.Node.Position, crossing.Layer, second.Node.Scale));
        MainPilot.Send(game, second);
        // The crossing vehicle's layer fell to 1 with the first departure and falls to 0 as soon
        // as the second is sent.
        Assert.Equal(0, crossing.Layer);
    }

    [Fact]
    public void A_board_recorded_vehicle_by_vehicle_holds_the_records_it_was_laid_out_from()
    {
        // A member's place is its container's, which stands away from the board's middle.
        CarBase[] laidOut = [Car(0, 0, home: "Shed"), Car(3, 1, yaw: 270, hidden: true), Car(-2, 4, yaw: 90)];
        using var game = Start(Of(laidOut, new ContainerPlace("Shed", E_CollectTool.CheKu, 2, -3, 0)));
        game.Run(0.3f);

        var recorded = Of([]);
        // Add returns a new level record, so the result has to be assigned back or the vehicle is
        // lost.
        foreach (var car in Info.AllCars) recorded = recorded.Add(car, car.collectTool);
        foreach (var (given, taken) in laidOut.Zip(recorded.vehicles))
        {
            Assert.Equal((given.vehicleType, given.isHideCar, given.collectToolGUID), (taken.vehicleType, taken.isHideCar, taken.collectToolGUID));
            Assert.True(Vector2.Distance(new(given.x, given.z), new(taken.x, taken.z)) < 1e-4f, $"{taken} for {given}");
            // Compares headings on the circle, so that 270 and -90 count as equal: -360 + 180
            // repeats to 180, and taking off 180 leaves 0.
            Assert.True(MathF.Abs(Maths.Repeat(taken.yaw - given.yaw + 180, 360) - 180) < 1e-3f, $"{taken} for {given}");
        }
    }

    [Fact]
    public void A_conveyor_brings_its_vehicle_round_again_and_moves_on_after_a_bump()
    {
        using var game = Start(Of([Car(0, 0, 270, home: "Belt"), Car(1, 2)], Belt));
        var rider = (Car_Bus)Info.AllCars[0];

        // Only its flank is behind the other vehicle.
        game.WaitUntil(() => rider.Node.Position.X > 0);
        MainPilot.Tap(game, rider);
        Assert.False(rider.IsInstantiate);

        // The refused tap must leave the vehicle on the belt. Reaching X below -5 afterwards shows
        // that the belt still carries it, with its roof still on.
        game.WaitUntil(() => !rider.IsCanMove);
        game.WaitUntil(() => rider.Node.Position.X < -5);
        Assert.True(rider.Model.Roof.IsLive && !rider.IsCanMove);
        MainPilot.Send(game, rider);
        game.WaitUntil(() => Info.EntityCarList.Contains(rider));
    }

    [Fact]
    public void A_level_left_at_any_moment_spoils_nothing_in_the_next()
    {
        using var game = Start(level: 27);
        // The four delays cut the level off at different moments, from the very instant of the
        // taps to well into the driving and boarding.
        foreach (var seconds in new[] { 0, 0.3f, 1, 2.2f })
        {
            MainPilot.Plan().Take(4).ToList().ForEach(car => MainPilot.Send(game, car));
            game.Run(seconds);
            Restart(game);
        }

        // Also while the queue is still arriving.
        LevelMgr.Instance.StartMainLevel();
        game.Step(5);
        Restart(game);
        // An exact count shows that the abandoned queue left nobody behind and that the new one is
        // complete.
        Assert.Equal(SpawnPointController.PeopleCount, Sight.Live<People>().Count());
        new MainPilot().Win(game);
        Assert.Empty(Sight.Live<Car>());
        Assert.Empty(Sight.Live<People>());
    }

    [Fact]
    public void The_backdrop_changes_every_ten_levels_unless_one_is_forced()
    {
        using var game = Start(level: 10);
        Assert.True(game.Sees("Town") && game.Reads("第10关") && game.Reads($"{Info.CurMaxPeopleCount}"));
        // Level 10 still shows the first backdrop and level 11 the second. The new backdrop is
        // looked for after a restart.
        DataMgr.PlayerData.level++;
        Restart(game);
        Assert.True(game.Sees("Seaside") && !game.Sees("Town"));

        EventMgr.Instance.EventTrigger(E_Event.Int_SwitchMap, 5);
        Restart(game);
        Assert.True(game.Sees("Snowfield"));
        // Zero ends the forcing, and the backdrop of level 11 is back without a restart.
        EventMgr.Instance.EventTrigger(E_Event.Int_SwitchMap, 0);
        Assert.True(game.Sees("Seaside"));
    }

    [Fact]
    public void Home_traffic_is_cleared_by_a_level_with_its_parked_cars_and_starts_afresh()
    {
        using var game = Headless.Home();
        var traffic = Sight.Live<Component_ObjMainMoveCarsReceptor>().Single().Node;
        game.WaitUntil(() => traffic.AllBelow<Car>().Count > 2);
        new MainPilot().Enter(game);
        Assert.Empty(traffic.AllBelow<Car>());
        // Vehicles taken off the road could also linger in the pool, so that is searched by name
        // as well.
        Assert.DoesNotContain(PoolMgr.Instance.Node.AllBelow<Car>(), car => car.Node.Name.StartsWith("Traffic_"));

        GameMgr.Instance.ReturnHome();
        game.Run(0.1f);
        // So soon after the return no traffic has come yet, and the two vehicles found are the
        // parked ones.
        Assert.Equal(2, Sight.Live<Car>().Count());
    }

    [Fact]
    public void Home_traffic_takes_its_pools_along_when_the_home_scene_is_left()
    {
        using var game = Headless.Home();
        game.WaitUntil(() => TrafficPools().Any(), seconds: 20);
        Scenes.Load(MainScene.Name);
        game.Step(1);
        Assert.Empty(TrafficPools());

        // Reads the pool's children anew at every call, so the same function serves before and
        // after the scene change.
        static IEnumerable<Node> TrafficPools() =>
            PoolMgr.Instance.Node.Children.Where(pool => pool.Name.StartsWith("Traffic_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refreshed_tap_box_lies_along_its_stretch_unless_the_stretch_has_no_length()
    {
        using var game = Headless.Bare();
        // The first stretch runs from Z 4 to Z 0, so its box belongs at the middle, Z 2, with a
        // length of 4. The second starts where it ends and gives no direction to turn the box to,
        // so its box stays as it was.
        var (spot, still) = (new SpawnPoint(new(2, 0, 4), new(2, 0, 0)), new SpawnPoint(Vector3.One, Vector3.One));
        foreach (var point in new[] { spot, still })
            Scenes.Active.Add(new Node("Bay", point, new Node("BoxCollider", new BoxCollider(Vector3.One))));
        spot.RefreshCollider();
        still.RefreshCollider();

        var box = spot.Collider!;
        Assert.Equal((new Vector3(2, 0, 2), new Vector3(1.6f, 4, 4)), (box.Node.Position, box.Size));
        Assert.True(Vector3.Distance(Vector3.Forward, box.Node.Forward) < 1e-5f);
        Assert.Equal((Vector3.Zero, Vector3.One), (still.Collider!.Node.Position, still.Collider.Size));
    }
}
