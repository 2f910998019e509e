/*
 * Follows a level from a full set of parking spots to its outcome: an offer to revive, a loss, or
 * more room. Blunderer fills the open spots so that play jams, and the tests then answer the
 * offers through the same buttons a player has. The verdict comes after a delay, so the tests wait
 * for it instead of looking at once.
 */
using static Tambor.Tests.MainGame.Level.Boards;

namespace Tambor.Tests.MainGame.Level;

public class VerdictTests
{
    static bool IsOffering => UIManager.IsShown(E_UIPanel.UI_ResurrectionPanel);

    static int OpenSpots => Info.AllCarCheckPointPairs.Count(spot => spot.IsUsable);

    [Fact]
    public void A_jam_offers_a_spot_which_a_failed_advert_leaves_on_offer_and_declining_loses()
    {
        using var game = Start(Row);
        Blunderer.FillSpots(game);
        MainPilot.Tap(game, Info.AllCars[0]);
        Assert.True(game.Reads("暂时没有车位空出"));

        // Closing the video early earns nothing: the offer stays up and four spots remain open.
        // The second viewing is left to finish and opens the fifth.
        game.Click("btn_LookAD");
        game.Click("btn_VideoClose");
        game.Run(3);
        Assert.Equal((true, 4), (IsOffering, OpenSpots));
        game.Click("btn_LookAD");
        game.WaitUntil(() => !IsOffering);
        Assert.Equal(5, OpenSpots);

        Blunderer.FillSpots(game);
        game.Click("BtnClose");
        Assert.True(UIManager.IsShown(E_UIPanel.UI_GameLosePanel));
    }

    /// <summary>
    /// With two uses gone one re-sort is left, and taking it brings the counter to 3. With three
    /// gone there is nothing to offer, and the level is lost outright.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void With_no_advert_spot_left_the_revive_is_a_re_sort_while_uses_remain(int used, bool isLost)
    {
        using var game = Start(Row);
        // With no spot left to unlock by advert, the revive has to fall back on the re-sort.
        foreach (var spot in Info.AllCarCheckPointPairs) spot.point.isADForUnlock = false;
        var counter = Info.CounterOf(E_RewardAd.Tool_RefreshPeopleGroup)!;
        counter.Count = used;
        Blunderer.FillSpots(game);
        game.WaitUntil(() => IsOffering || Info.IsOver);
        Assert.Equal(isLost, UIManager.IsShown(E_UIPanel.UI_GameLosePanel));
        if (isLost) return;

        game.Click("btn_LookAD");
        game.WaitUntil(() => Info.AllCars.Count == 4, seconds: 15);
        Assert.Equal(3, counter.Count);
    }

    [Fact]
    public void A_verdict_held_back_by_an_offer_comes_when_the_offer_is_declined()
    {
        using var game = Start(Row);
        Blunderer.FillSpots(game);
        // Opens another offer before the verdict is due. Five seconds pass without the revive
        // text, which must then appear within three seconds of closing that offer.
        game.Click("RefreshCar");
        game.Run(5);
        Assert.False(game.Reads("复活"));
        game.Click("BtnClose");
        game.WaitUntil(() => IsOffering && game.Reads("复活"), seconds: 3);
    }

    [Fact]
    public void The_lose_timer_ends_with_its_level()
    {
        using var game = Start(Row);
        Blunderer.FillSpots(game);
        // The restart has to fall while the timer is running, so the test waits for its flag
        // first. A timer that outlived its level would bring up the offer within the four seconds
        // below.
        game.WaitUntil(() => Info.IsWaitRelife);
        Restart(game);
        Assert.False(game.RunUntil(() => IsOffering, seconds: 4));
    }

    [Fact]
    public void A_locked_spot_opens_for_its_advert_or_its_share_and_not_otherwise()
    {
        using var game = Start(Row);
        var (byAdvert, byShare) = (Info.AllCarCheckPointPairs[4], Info.AllCarCheckPointPairs[6]);
        game.Tap(byAdvert.point.Node);
        game.Click("btn_VideoClose");
        game.Run(0.5f);
        // After a closed video the spot stays locked, and the flag for watching must be down again
        // so that the next tap can start a new one.
        Assert.True(byAdvert.isLock && !Info.IsLookAD);

        game.Tap(byAdvert.point.Node);
        game.WaitUntil(() => !byAdvert.isLock);
        game.Run(0.5f);
        game.Tap(byShare.point.Node);
        game.Click("btn_ShareCopy");
        game.WaitUntil(() => !byShare.isLock);
        // The four spots open at the start, plus one for the advert and one for the share.
        Assert.Equal(6, OpenSpots);
    }
}
