/*
 * Buys a plane with the prop button, taps a car for it to lift and checks the limit of three a
 * level and the reset by a replay. Buy returns once the tip shows and the video card is gone, so
 * the next tap can pick a car.
 */
using Tambor.RemoveCar;

namespace Tambor.Tests.MiniGames.SlideCars;

public sealed class PlaneTests : SlideCarsTest
{
    bool CanBuy => Game.Visible("propButton")!.Get<Button>().Interactable;

    [Fact]
    public void The_plane_waits_for_a_car_lifts_it_and_serves_three_times_a_level()
    {
        for (var flight = 1; flight <= 3; flight++)
        {
            Buy();
            // A tap that hits no car must leave the plane waiting.
            Game.Tap(new Vector2(60, 200));
            Assert.True(Game.Sees("tipTextBg") && Game.Reads($"{flight} / 3") && !CanBuy);

            var car = Cars[0];
            Tap(car);
            Game.Run(2.2f);
            Assert.Contains(car, Cars);
            Game.Run(0.4f);
            Assert.DoesNotContain(car, Cars);
            Game.Run(3.1f);
            Assert.Equal(flight < 3, CanBuy);
        }
    }

    [Fact]
    public void A_replay_calls_off_a_flight_and_gives_the_planes_back()
    {
        var parked = Cars.Count;
        Buy();
        Tap(Cars[0]);
        Game.Click("btn_Setting");
        Game.Click("btn_RePlay");
        // Longer than the 5.7 seconds that a whole flight is given above, so a flight still under
        // way would have taken its car.
        Game.Run(6);

        Assert.Equal(parked, Cars.Count);
        Assert.True(Game.Reads("0 / 3") && CanBuy && !ItemControl.Instance.isUsingProp);
    }

    void Buy()
    {
        Game.Click("propButton");
        Game.WaitUntil(() => Game.Sees("tipTextBg") && !Game.Sees("VideoCard"));
    }
}
