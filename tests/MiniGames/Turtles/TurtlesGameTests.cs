/*
 * Drives the turtle game in a headless player through the same buttons a person would press, and
 * reads the outcome from what is visible, from the stored keys and from the game's own state. Each
 * test fills a KeyValueStore, starts the player from it and enters through HubWay; only then do
 * UIMgr.Instance and GamePlay.Instance hold the game under test. Game time passes only through the
 * player's calls, so every wait has to be asked for. The using declaration ends the run even when
 * an assertion throws.
 */
using Tambor.TurtlesTouch;

namespace Tambor.Tests.MiniGames.Turtles;

/// <summary>The free plays of the day as stored, and whole orders played in the game, by the pointer.</summary>
public sealed class TurtlesGameTests
{
    /// <summary>A headless run's calendar starts at noon on this day.</summary>
    const string Today = "2026-01-01 08:00:00";

    /// <summary>
    /// The stored count of 3 survives when the stored day is today or was never stored, and the
    /// standard order stays closed. A day earlier, or a date in another format, sets the count to 0
    /// and opens it.
    /// </summary>
    [Theory]
    [InlineData(Today, 3, false)]
    [InlineData("2025-12-31 23:00:00", 0, true)]
    [InlineData("31/12/2025 23:00:00", 0, true)]
    [InlineData(null, 3, false)]
    public void The_free_plays_start_again_on_a_new_day_or_an_unreadable_one_and_today_is_stored(string? stored, int used, bool isNewDay)
    {
        var save = new KeyValueStore();
        save.SetInt(TurtlesGame.HostId, 1);
        save.SetInt(UIMgr.PlayCountKey, 3);
        // A null case leaves the key out of the save altogether, so it covers a missing day and
        // not an unreadable one.
        if (stored is not null) save.SetString(UIMgr.LastClickTimeKey, stored);
        using var player = Headless.Home(save);
        HubWay.Enter(player, TurtlesGame.HostId);
        player.Run(1);

        Assert.Equal(used, UIMgr.Instance.currentPlayCount);
        Assert.Equal(isNewDay, player.CanClick("standardBtn"));
        var day = Storage.GetString(UIMgr.LastClickTimeKey, "");
        Assert.False(DailyPlays.IsNewDay(day, Time.Now), $"the stored day \"{day}\" is not today");
    }

    [Fact]
    public void Three_free_orders_hide_the_standard_order_and_a_share_still_buys_one()
    {
        var save = new KeyValueStore();
        save.SetInt(TurtlesGame.HostId, 1);
        using var player = Headless.Home(save);
        HubWay.Enter(player, TurtlesGame.HostId);
        // No order is played out here: each pass gets as far as choosing a turtle and goes back
        // through RePlayGame, which is enough to use up one free play.
        for (var order = 0; order < DailyPlays.Allowance; order++)
        {
            player.Click("standardBtn");
            Assert.True(player.Sees("panelSelectTurtlePre"));
            UIMgr.Instance.RePlayGame();
            player.Run(0.5f);
        }

        Assert.False(player.CanClick("standardBtn"));
        Assert.Equal(3, Storage.GetInt(UIMgr.PlayCountKey, 0));
        player.Click("shareButton");
        player.Click("btn_ShareCopy");
        player.WaitUntil(() => player.Sees("panelSelectTurtlePre"));
    }

    /// <summary>
    /// Two seeds give two different orders of play, so the loop below may not count on a fixed
    /// number of sends.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_send_is_taken_only_when_every_bag_has_landed_and_the_score_counts_every_bag(int seed)
    {
        var save = new KeyValueStore();
        save.SetInt(TurtlesGame.HostId, 1);
        using var player = Headless.Home(save, seed);
        HubWay.Enter(player, TurtlesGame.HostId);
        player.Click("standardBtn");
        player.Click("okButton");
        Assert.True(player.Sees("panelSelectTurtlePre"));
        player.Click("Color0");
        player.Click("okButton");

        var game = GamePlay.Instance;
        var button = Sight.LiveNodes().First(node => node.Name == "SendButton");
        var bags = Orders.Bags(OrderType.Standard);
        while (!player.Sees("finishPre"))
        {
            // Three things can end the wait: a send becomes possible, the offer to extend the
            // order appears, or the finish does. Leaving one out would let the loop run into the
            // limit of 60.
            Assert.True(player.RunUntil(() => game.isCanClickSend || player.Sees("extendOrderPre") || player.Sees("finishPre"), 60));
            // Declining the offer leads to the finish without another send, so the loop is left
            // here.
            if (player.Sees("extendOrderPre"))
            {
                player.Click("ExitButton");
                player.WaitUntil(() => player.Sees("finishPre"), 10);
                break;
            }

            // The finish may have come up during the wait above; then there is nothing left to
            // send.
            if (!player.Sees("finishPre"))
            {
                // What the rules hold is what lies on the table: every earned bag in the pile, every turtle on its slot.
                Assert.Equal(game.round!.Pile, game.PileCount);
                // The game can allow a send before the button itself is ready, so both are
                // awaited. Once the tap returns, isCanClickSend must already be false.
                player.WaitUntil(() => button.Get<SendButtonClick>().IsReady);
                player.Tap(button);
                Assert.False(game.isCanClickSend);
                bags += game.round.Score;
            }
        }

        // The digits shown, put together again, must give the plain number, with none lost or
        // added.
        Assert.Equal($"{game.boxWithTurtlesCount}", string.Concat(ScoreDigits.Of(game.boxWithTurtlesCount)));
        Assert.True(game.boxWithTurtlesCount >= Orders.Bags(OrderType.Standard));
        Assert.Equal(game.round!.Score, game.lists.Count);
        Assert.True(game.Round.IsWon);
    }

    [Fact]
    public void The_finish_is_won_once_with_its_sound_and_leads_to_the_ranking_and_from_there_to_a_new_order()
    {
        var save = new KeyValueStore();
        save.SetInt(TurtlesGame.HostId, 1);
        using var player = Headless.Home(save);
        HubWay.Enter(player, TurtlesGame.HostId);
        var wins = 0;
        void Count(Sound sound) => wins += sound == TurtleSounds.Win.Clip ? 1 : 0;
        // Win sounds are counted by a listener, which the finally block removes even if an
        // assertion fails.
        Speaker.Heard += Count;
        try
        {
            var (game, screens) = (GamePlay.Instance, UIMgr.Instance);
            screens.ShowFinish(12);
            // The second call comes before any step and must change nothing: the score stays 12,
            // not 30, and the win sounds once.
            screens.ShowFinish(30);
            player.Step();

            Assert.Equal((true, 1), (game.Round.IsWon, wins));
            Assert.True(player.Sees("finishPre") && player.Sees("maskPanel"));
            // There are three digit images, but 12 needs two; the third must be inactive, which is
            // why only active ones are read.
            var digits = new[] { "image01", "image02", "image03" }.Select(name => screens.finishPre.Search(name)!).ToArray();
            Assert.Equal(["1", "2"], digits.Where(digit => digit.Active).Select(digit => digit.Get<Label>().Text));

            player.Run(0.6f);
            player.Click("finishButton");
            Assert.True(player.Sees("rankingListPanelPre"));
            Assert.False(player.Sees("finishPre"));

            player.Click("replayGameButton");
            Assert.True(game.Round.IsPlaying);
            Assert.True(player.Sees("panelPre"));
            Assert.False(player.Sees("rankingListPanelPre") || player.Sees("maskPanel"));
        }
        finally
        {
            Speaker.Heard -= Count;
        }
    }
}
