/*
 * Uses the boosters during real levels and checks that the board can still be won. Grant stands
 * for a finished advert, and the pilot taps, sends vehicles and plays to the end. Two balances
 * matter throughout: free seats must match the waiting passengers colour by colour, and a called
 * vehicle must take its passengers out of the total without shortening the queue.
 */
using static Tambor.Tests.MainGame.Level.Boards;

namespace Tambor.Tests.MainGame.Level;

public class BoosterTests
{
    static bool IsChoosing => UIManager.IsShown(E_UIPanel.UI_SelectCarMaskPanel);

    [Theory]
    [InlineData(7, 1)]
    [InlineData(11, 2)]
    [InlineData(27, 3)]
    public void Boosters_at_any_moment_leave_every_passenger_a_seat_and_the_level_can_be_finished(int level, int seed)
    {
        using var game = Start(level, seed);
        var dice = new Dice(seed);
        for (var move = 0; !Info.IsOver; move++)
        {
            // The limit turns a level that can no longer be finished into a failure instead of an
            // endless loop.
            Assert.InRange(move, 0, 3000);
            var standing = Info.AllCars.FindAll(car => car is { IsInstantiate: false, IsCanMove: true, Node.IsLive: true });
            if (standing.Count > 0) MainPilot.Tap(game, dice.Pick(standing));
            // A jammed level always gets new passengers here, as no tap could free it; otherwise
            // the seeded dice decide, so a failing run can be repeated.
            if (Info.IsWaitRelife || dice.Chance(0.04f)) Grant(E_RewardAd.Tool_RefreshPeopleGroup);
            if (dice.Chance(0.04f)) Grant(E_RewardAd.Tool_RefreshCar);
            if (dice.Chance(0.1f) && !Info.IsTakeVIPCar) Grant(E_RewardAd.Tool_CallCar);
            game.Step(dice.Range(1, 20));

            // A slot without a figure counts as waiting too, and only seated passengers are left
            // out.
            var waiting = Info.AllPeopleCheckPointPairs.Values.Where(slot => slot.Entity is not { HasSeat: true });
            // Each vehicle gives its colour once per free seat, so three free seats count three
            // times. Both sides are sorted, because only the amounts must agree, not the order.
            Assert.Equal(
                Info.AllCars.SelectMany(car => Enumerable.Repeat(car.Type, car.CurSeat)).Order(),
                waiting.Select(slot => slot.Entity?.Type ?? slot.type).Order());
            Assert.All(Info.AllCars, car => Assert.All(car.info.Peoples, person => Assert.Equal(car.Type, person.Type)));
        }

        Assert.True(UIManager.IsShown(E_UIPanel.UI_GameWinPanel));
    }

    [Fact]
    public void A_called_vehicle_is_filled_from_anywhere_in_the_sequence_and_the_queue_keeps_its_length()
    {
        using var game = Start(level: 15);
        // The deepest hidden vehicle is the hardest case, since it could not be reached by an
        // ordinary tap.
        var buried = Info.HideCars.MaxBy(car => car.Layer)!;
        var total = Info.CurMaxPeopleCount;
        MainPilot.Buy(game, E_RewardAd.Tool_CallCar);
        MainPilot.Tap(game, buried);
        Assert.False(IsChoosing || buried.info.isHideCar);

        game.WaitUntil(() => !Info.IsTakeVIPCar, seconds: 15);
        // The total falls by the seats of the called vehicle, while the queue is topped up to its
        // usual number of figures.
        Assert.Equal(
            (total - buried.SeatCount, SpawnPointController.PeopleCount), (Info.CurMaxPeopleCount, Info.EntityPeopleList.Count));
        Assert.Equal(1, Info.CounterOf(E_RewardAd.Tool_CallCar)!.Count);
    }

    [Fact]
    public void A_re_sort_late_in_a_level_still_deals_front_vehicles_first()
    {
        using var game = Start(level: 15);
        // The list fixes the thirty vehicles before the first is sent, as sending them changes the
        // board.
        MainPilot.Plan().Take(30).ToList().ForEach(car => MainPilot.Send(game, car));
        Grant(E_RewardAd.Tool_RefreshPeopleGroup);

        // Mixed as one segment, the colours of the deepest vehicles would be strewn all along the sequence.
        var colours = Info.AllPeopleCheckPointPairs.Values.Select(slot => slot.type).Skip(SpawnPointController.PeopleCount);
        // Every twelve passengers may need no more colours than there are open spots. Those
        // already standing in the queue are skipped.
        Assert.All(colours.Chunk(12), stretch => Assert.InRange(stretch.Distinct().Count(), 1, MainLevelInfo.DefaultOpenSpots));
    }

    [Fact]
    public void The_choice_ignores_a_vehicle_that_holds_a_spot_and_closes_with_the_level()
    {
        using var game = Start(Of([Car(-4, -4, yaw: 180)]));
        var last = Info.AllCars[0];
        MainPilot.Send(game, last);
        Grant(E_RewardAd.Tool_CallCar);
        // Pressing a parked vehicle must neither end the choice nor give it a second spot.
        last.OnPressDown();
        Assert.True(IsChoosing);
        Assert.Single(Info.AllCarCheckPointPairs, spot => spot.Entity == last);

        // With nobody left in the queue, recolouring has nothing to go by.
        game.WaitUntil(() => Info.EntityPeopleList.Count == 0);
        Grant(E_RewardAd.Tool_RefreshCar);
        game.WaitUntil(() => Info.IsOver);
        Assert.False(IsChoosing);

        game.Click("btn_NextLevel");
        MainPilot.AwaitBoard(game);
        Grant(E_RewardAd.Tool_CallCar);
        // A restart has to close the choice as well, or the first tap of the new level would be
        // taken as a call.
        Restart(game);
        Assert.False(IsChoosing);
        new MainPilot().Win(game);
    }

    [Fact]
    public void A_called_rider_stops_its_belt_at_once_and_leaving_in_mid_flight_loses_nothing()
    {
        using var game = Start(level: 11);
        var (rider, next) = (Info.AllCars[0], Info.AllCars[1]);
        Grant(E_RewardAd.Tool_CallCar);
        MainPilot.Tap(game, rider);
        // Taken before the lift, this shows that the next vehicle does not move until the rider
        // hangs on the plane, and that the belt then runs on.
        var stoppedAt = next.Node.Position;
        game.WaitUntil(() => rider.Node.FindAbove<PlaneComponent>() is not null);
        Assert.Equal(stoppedAt, next.Node.Position);
        game.WaitUntil(() => next.Node.Position != stoppedAt, seconds: 1);

        // Leaving now must remove the plane but not the rider it carries; the level is then
        // entered again and won to show that no vehicle is missing.
        GameMgr.Instance.ReturnHome();
        Assert.True(rider.IsAlive);
        Assert.Empty(Sight.Live<PlaneComponent>());
        new MainPilot().Enter(game);
        new MainPilot().Win(game);
    }
}
