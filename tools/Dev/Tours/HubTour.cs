/*
 * Photographs both ends of the hub's list, then enters the first game for its loading view and
 * settings overlay.
 */
using Tambor.MiniGames;

namespace Tambor.Dev;

/// <summary>The hub with some games unlocked, the loading view, and the mini-games' settings overlay.</summary>
sealed class HubTour : TourStop
{
    public override string Id => "Hub";

    public override void Prepare(KeyValueStore save)
    {
        // Unlocks indexes 0, 3, 6 and so on. Index 0 must be among them, as the visit enters that
        // game.
        foreach (var game in Catalogue.All.Where((_, index) => index % 3 == 0)) save.SetInt(game.Key, 1);
    }

    public override void Visit(Player player)
    {
        WayHome.Await(player);
        player.Click("btn_MoreGame");
        player.Shot("top");
        HubWay.ScrollTo(player, Catalogue.All[^1].Key);
        player.Shot("end");

        player.Click(HubWay.ScrollTo(player, Catalogue.All[0].Key)["Enter_Btn"]);
        // A short settle catches the loading view, and the second after it lets the game come up.
        player.Shot("loading", settle: 0.15f);
        player.Run(1);
        MiniGameSettingPanel.Instance.OpenPanel();
        player.Shot("overlay");
    }
}
