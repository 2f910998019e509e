/*
 * Exercises the hub where the player picks a mini-game: unlocking tiles by video, the drifting
 * list, and entering a game. Toy games fill the list, and a KeyValueStore passed to AtHome carries
 * unlocks from one launch to the next or sets them up beforehand. Many checks depend on timing,
 * because the list moves on its own until it is touched.
 */
using Tambor.StandIns;

namespace Tambor.Tests.MainGame.App.Hub;

public class HubTests
{
    /// <summary>
    /// Keys run from Toy0 to Toy26, a list long enough that the last tiles must be scrolled to.
    /// </summary>
    static readonly MiniGame[] ManyGames = [.. Enumerable.Range(0, 27).Select(index => new ToyGame($"Toy{index}"))];

    [Fact]
    public void Only_a_whole_video_unlocks_a_tile_and_it_stays_unlocked_after_a_restart()
    {
        var save = new KeyValueStore();
        // The first player is disposed before the second launch, so the store is all that the two
        // share.
        using (var player = ToyGame.AtHome(save, ManyGames))
        {
            var tile = HubWay.ScrollTo(player, "Toy26");
            player.Click(tile["Play_Btn"]);
            player.Click(VideoCard.CloseButton);
            player.Run(5);
            Assert.False(tile["Enter_Btn"].Active);

            HubWay.Enter(player, "Toy26");
        }

        using var again = ToyGame.AtHome(save, ManyGames);
        Assert.True(HubWay.ScrollTo(again, "Toy26")["Enter_Btn"].Active);
        // The neighbouring tile stays locked, so the unlock is kept per game and not for the whole
        // list.
        Assert.False(HubWay.ScrollTo(again, "Toy25")["Enter_Btn"].Active);
    }

    [Fact]
    public void The_list_drifts_from_its_top_at_every_showing_until_the_screen_is_touched_or_the_wheel_turns_a_step()
    {
        using var player = ToyGame.AtHome(null, ManyGames[..10]);
        foreach (var byWheel in new[] { false, true })
        {
            player.Click("btn_MoreGame");
            player.Run(5);
            var list = player.Visible("ScrollView")!.Get<ScrollView>();
            // Five seconds of drift cover a tenth of the range. The second pass expects the same
            // figure, so the list must have gone back to its top when shown again.
            Assert.Equal(0.1f, list.Progress, tolerance: 0.005f);

            if (byWheel) player.Scroll(Screen.Centre, notches: -1);
            else player.Tap(Screen.Centre);
            var stopped = list.Offset;
            player.Run(5);
            Assert.Equal(stopped, list.Offset);
            // A tap stops the list where it is, while one wheel notch first moves it on by 160 and
            // then stops it.
            Assert.Equal(byWheel ? 0.1f * list.Range + 160 : 0.1f * list.Range, stopped, tolerance: 0.005f * list.Range);
            player.Click("BtnClose");
        }
    }

    [Fact]
    public void A_tap_aimed_at_a_button_that_has_since_drifted_off_the_point_still_counts_for_its_tile()
    {
        using var player = ToyGame.AtHome(null, ManyGames);
        player.Click("btn_MoreGame");
        player.Run(0.5f);
        var button = player.Visible("Toy2")!["Play_Btn"];
        // A fixed screen point, taken once. The button moves on with the list while the aim does
        // not.
        var aim = Sight.PointOf(button);

        // The player saw the button there a moment ago; the press lands once the list has carried it just past that point.
        player.WaitUntil(() => Canvas.HitTest(aim) != button);
        player.Press(aim);
        player.Release();
        player.Run(VideoCard.Seconds + 1);

        // Comparing the whole list of unlocked keys also rules out that the tile now under the
        // point was unlocked instead.
        Assert.Equal(["Toy2"], ManyGames.Where(game => player.Visible(game.Key)?["Enter_Btn"].Active == true).Select(game => game.Key));
    }

    [Fact]
    public void A_double_click_on_a_tile_enters_once()
    {
        var (save, entries) = (new KeyValueStore(), 0);
        // A stored 1 under the game's key marks it as unlocked, so the click enters without a
        // video.
        save.SetInt(ToyGame.HostId, 1);
        // Wire runs on each entry, which makes it a counter of how often the toy was entered.
        using var player = ToyGame.AtHome(save, new ToyGame(wire: _ => entries++));

        player.DoubleTap(Sight.PointOf(HubWay.ScrollTo(player, ToyGame.HostId)["Picture"]));
        player.Run(2);

        Assert.Equal(1, entries);
    }

    [Fact]
    public void A_game_that_cannot_be_loaded_leaves_the_hub_usable()
    {
        var save = new KeyValueStore();
        save.SetInt(ToyGame.HostId, 1);
        using var player = ToyGame.AtHome(save, new ToyGame { IsBroken = true });
        player.Click(HubWay.ScrollTo(player, ToyGame.HostId)["Enter_Btn"]);

        // Stepped past the player, who would give up at the logged exception.
        for (var frame = 0; frame < Time.FramesPerSecond; frame++) player.Runtime.Step();

        Assert.Equal(MainScene.Name, Scenes.Active.Name);
        Assert.True(player.CanClick("Enter_Btn"));
    }
}
