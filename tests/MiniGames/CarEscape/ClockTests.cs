/*
 * Tests the timers that TimeManager keeps by key, on a bare player whose steps move the clock. The
 * manager must be in the active scene and have run a little before a timer is made.
 */
using Tambor.DOZI;

namespace Tambor.Tests.MiniGames.CarEscape;

/// <summary>The keyed timers on the network clock.</summary>
public sealed class ClockTests : IDisposable
{
    readonly Player game = Headless.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_countdown_runs_on_the_clock_s_seconds_and_stops_at_zero_and_a_taken_key_is_refused()
    {
        var clock = Scenes.Active.Add(new Node("Clock", new TimeManager())).Get<TimeManager>();
        game.Step(2);
        var countdown = clock.CreateTimer("level", TimeSpan.FromSeconds(10), isCountdown: true)!;
        Assert.Equal("00:00:10", countdown.GetFormattedRemainingTime());
        Assert.Null(clock.CreateTimer("level", TimeSpan.FromSeconds(5), isCountdown: true));

        // A little over ten seconds, so that the rounding of frames cannot leave the countdown
        // just above zero.
        game.Run(10.05f);
        Assert.Equal("00:00:00", countdown.GetFormattedRemainingTime());
        Assert.True(countdown.IsCompleted());
        game.Run(3);
        // Three more seconds have passed, yet the elapsed time stays at the countdown's length.
        Assert.Equal("00:00:10", countdown.GetFormattedElapsedTime());
        Assert.False(clock.CreateTimer("watch", TimeSpan.Zero, isCountdown: false)!.IsCompleted());
    }
}
