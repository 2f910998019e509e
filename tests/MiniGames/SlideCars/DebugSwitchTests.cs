/*
 * Opens the developer panel's switches, sets them on one level and checks that they still hold
 * after Next. The click on controlButton must come first, as the other buttons are out of sight
 * until then.
 */
using Tambor.RemoveCar;

namespace Tambor.Tests.MiniGames.SlideCars;

public sealed class DebugSwitchTests() : SlideCarsTest(new BuildSettings { DeveloperPanel = true })
{
    [Fact]
    public void Numbers_arrows_and_a_frozen_countdown_carry_over_to_the_next_level()
    {
        Assert.False(Game.Sees("Arrow") || Game.Sees("numberButton"));
        foreach (var button in new[] { "controlButton", "numberButton", "arrowButton", "timerButton" }) Game.Click(button);
        RCar.Instance.Game.Next();
        Game.Run(2);

        Assert.Equal(Enumerable.Range(1, Cars.Count).Select(i => $"{i}"), Cars.Select(car => car.Node.Get<Label>("Number").Text));
        Assert.True(Game.Sees("Arrow") && !Game.Sees("timerText"));
        // Two seconds into the level the full time is still there, so the clock stands.
        Assert.Equal(RemoveCar.TimerMgr.LevelTime, RemoveCar.TimerMgr.Instance.currentTime);
    }
}
