/*
 * Drives cars in the running scene by taps, swipes and drags, and checks where they stop, which of
 * them answer and which leave. Park lays out a board from rows of text and returns its cars, and
 * Cast measures in the scene what lies ahead of or behind a car. The longest test plays through
 * Board.All and compares those casts with the rules' own Look, on the full board and again when
 * half cleared.
 */
using Tambor.RemoveCar;

namespace Tambor.Tests.MiniGames.SlideCars;

public sealed class DrivingTests : SlideCarsTest
{
    [Theory]
    [InlineData("#..s>...#", true, 1.25f)]
    [InlineData("#..m>...#", true, 1.7f)]
    [InlineData("#..m>...#", false, 1.3f)]
    [InlineData("#..<ll..#", true, 2.1f)]
    [InlineData("#..<ll..#", false, 1.6f)]
    public void A_car_stops_just_short_of_what_is_in_its_way(string lane, bool forward, float shortOf)
    {
        var car = Park("+.......+", lane, "+.......+")[0];
        SlideCarsPilot.Swipe(Game, car, forward);
        Game.Run(1);

        Assert.Equal(shortOf, Cast(car, forward).Distance, tolerance: 0.01f);
        Assert.Contains(car, Cars);
    }

    /// <summary>
    /// A drag of 9 still counts as a tap and drives forward, while one of 10 is a swipe back. A
    /// long sideways drag goes by its lean: 5 along y is forward, 0 is back.
    /// </summary>
    [Theory]
    [InlineData(0, -9, true)]
    [InlineData(0, -10, false)]
    [InlineData(60, 5, true)]
    [InlineData(60, 0, false)]
    public void A_tap_drives_forward_and_a_swipe_the_way_that_it_leans(float x, float y, bool forward)
    {
        var car = Park("+#+", "...", ".^.", ".s.", "...", "+#+")[0];
        var press = Vector2.Round(SlideCarsPilot.PointOf(car));
        Game.Drag(press, press + new Vector2(x, y));
        Game.Run(1);

        // The car starts in the middle of its lane, so the sign of Z tells which way it went.
        Assert.Equal(forward ? 1 : -1, MathF.Sign(car.Node.Position.Z));
    }

    [Fact]
    public void A_bump_upsets_the_car_ahead_and_leaves_both_where_they_were()
    {
        var cars = Park("+....+", "#s>m>#", "+....+");
        var places = cars.Select(car => car.Node["Body"].Position).ToList();
        Tap(cars[0]);
        Game.WaitUntil(() => Game.Sees("Emotion"), seconds: 0.4f);
        Game.Run(1);

        Assert.Equal(places, cars.Select(car => car.Node["Body"].Position));
        Assert.False(Game.Sees("Emotion"));
    }

    [Fact]
    public void Right_after_a_move_only_a_car_with_a_clear_way_out_answers()
    {
        // The first two lanes are closed by '#' and the third is open. Tapped in quick succession,
        // the first car slides, the second stays because it could not leave, and the third drives
        // out.
        var cars = Park("+....+", "#s>..#", "#s>..#", "#s>...", "+....+");
        var parked = cars[1].Node.Position;
        foreach (var car in cars) Game.Tap(() => SlideCarsPilot.PointOf(car));
        Game.Run(1);

        Assert.Equal(parked, cars[1].Node.Position);
        Assert.Equal(cars[..2], Cars);
    }

    [Fact]
    public void Every_board_is_cleared_as_its_colliders_agree_with_its_rules_and_the_boards_come_round_again()
    {
        var pilot = new SlideCarsPilot();
        var firstBoard = Cars.Count;
        foreach (var board in Board.All)
        {
            // A copy of the list, since Cars loses those that drive off, and they are followed
            // along the road below.
            var (road, cars) = (board.Road(), Cars.ToList());
            AssertCastsAgree();
            SlideCarsPilot.ClearDownTo(Game, cars.Count / 2);
            Game.Run(1);
            AssertCastsAgree();
            pilot.Win(Game);
            // A car on its way out must be on the road's line, so projecting its place onto the
            // road gives the same point back.
            Assert.All(cars.Where(car => car.IsAlive).Select(car => car.Node.Position),
                place => Near.Equal(road.PointAt(road.Project(place)), place));
            Game.WaitUntil(() => !cars.Any(car => car.IsAlive), seconds: 6);
            pilot.Next(Game);
        }

        Assert.Equal((5, firstBoard), (Game.Save.GetInt("MiniGame_RemoveCarLevel", 0), Cars.Count));
        Assert.True(Game.Reads("全新玩法-zodo-第5关"));
    }

    /// <summary>Every parked car's look both ways meets in the scene what it meets under the rules, as far off.</summary>
    static void AssertCastsAgree()
    {
        foreach (var car in Cars)
        {
            foreach (var forward in new[] { true, false })
            {
                var (rule, cast) = (CarMgr.Instance.Park.Look(car.Id, forward), Cast(car, forward));
                Assert.Equal((rule.What, rule.Car), (cast.What, cast.Car));
                Assert.Equal(rule.Distance, cast.Distance, tolerance: 1e-3f);
            }
        }
    }
}
