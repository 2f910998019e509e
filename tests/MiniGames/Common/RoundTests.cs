/*
 * Checks that a Round keeps its first outcome until a revive takes back a loss, and that beginning
 * anew drops the timers of the round before.
 */
using Tambor.MiniGames;

namespace Tambor.Tests.MiniGames.Common;

public class RoundTests
{
    [Fact]
    public void The_first_outcome_stands_and_only_a_loss_can_be_taken_back()
    {
        using var player = Headless.Bare();
        var round = new Round(Scenes.Active);
        Assert.Equal((true, false, false), (round.TryLose(), round.TryWin(), round.TryLose()));

        round.Revive();
        Assert.Equal((true, false, false), (round.TryWin(), round.TryWin(), round.TryLose()));

        round.Revive();
        Assert.False(round.TryLose());
    }

    [Fact]
    public void A_timer_of_the_last_round_does_not_decide_the_next()
    {
        using var player = Headless.Bare();
        var round = new Round(Scenes.Active);
        // This loss would fall due a second before the win below; had it outlived Begin, it would
        // decide the round and TryWin would fail.
        round.After(1, () => round.TryLose());

        round.Begin();
        round.After(2, () => round.TryWin());
        player.Run(3);

        Assert.True(round.IsWon);
    }
}
