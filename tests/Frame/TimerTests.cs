/*
 * Checks the named timers of TimerMgr on a headless game's clock, where Run moves time on without
 * real waiting. A new timer is staged first and goes live as the game runs, and many rules concern
 * a name being used again at one of these stages. Callbacks write to a shared list, so a test sees
 * both what fired and how often.
 */
namespace Tambor.Tests.Frame;

public sealed class TimerTests : IDisposable
{
    readonly Player game = Headless.Bare();
    readonly List<string> fired = [];

    static TimerMgr Timers => TimerMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Adding_a_name_again_replaces_its_timer_whether_staged_live_or_just_fired()
    {
        Timers.AddTimer("t", 0, () => fired.Add("staged"));
        Timers.AddTimer("t", 1, () => fired.Add("live"));
        // The timer was added but no frame has passed, so it is not yet counted as running.
        Assert.False(Timers.IsRunning("t"));
        game.Run(0.5f);
        // The callback adds its own name again while it is firing. Clearing away the fired timer
        // must not take the new one with it.
        Timers.AddTimer("t", 1, () => Timers.AddTimer("t", 0, args => fired.Add($"{args[0]}"), "again"));
        game.Run(3);
        Assert.Equal(["again"], fired);
        Assert.False(Timers.IsRunning("t"));
    }

    [Fact]
    public void A_pause_postpones_a_timer_by_its_length()
    {
        Timers.AddTimer("t", 2, () => fired.Add("t"));
        game.Run(1);
        Timers.BreakTimer("t");
        game.Run(2);
        Timers.ResumeTimer("t");
        // One of two seconds was played and the paused two do not count, so 1 is left, give or
        // take a frame.
        Assert.Equal(1, Timers.GetTimerLeft("t"), 0.02f);
        game.Run(0.9f);
        Assert.Empty(fired);
        game.Run(0.2f);
        Assert.Single(fired);
    }

    [Fact]
    public void Repeating_timers_go_on_until_their_prefix_is_cleared()
    {
        foreach (var name in new[] { "car1", "car2", "bus" }) Timers.AddTimerRepeat(name, 1, () => fired.Add(name));
        game.Run(1.5f);
        Timers.ClearTimerWithPrefix("car");
        game.Run(1);
        // Each name fires at 1 second; only the bus is left to fire at 2. Sorted, since the order
        // within a frame is not being tested.
        Assert.Equal(["bus", "bus", "car1", "car2"], fired.Order());
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("t", -1)]
    public void A_timer_without_a_name_or_with_a_negative_length_is_refused(string name, float seconds)
    {
        Assert.False(Timers.AddTimer(name, seconds, () => fired.Add(name)));
        game.Run(2);
        Assert.Empty(fired);
    }
}
