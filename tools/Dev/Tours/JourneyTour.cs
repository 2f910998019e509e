/*
 * Goes from the home screen to the map, the ranking and the collection, leaving each by its own
 * button before the next is opened.
 */
namespace Tambor.Dev;

/// <summary>The map at the player's stop and along the way, the ranking with its picker, and the collection.</summary>
sealed class JourneyTour : TourStop
{
    /// <summary>
    /// Three pages of 27 notches take the map 81 notches on from the player's stop.
    /// </summary>
    const int MapPages = 3, NotchesPerPage = 27;

    public override string Id => "Journey";

    public override void Prepare(KeyValueStore save) => Saves.AtLevel(23, save);

    public override void Visit(Player player)
    {
        WayHome.Await(player);
        player.Click("btn_Map");
        player.Shot("map");
        for (var page = 1; page <= MapPages; page++)
        {
            player.Scroll(Screen.Centre, NotchesPerPage);
            player.Shot($"map-{page}", settle: 1);
        }

        player.Click("btn_Quit");
        player.Click("btn_RankingList");
        // The province shown on the ranking is itself the button that opens the picker. Confirming
        // there leads away from the ranking, so it is opened again for its picture.
        player.Click("浙江");
        player.Shot("picker");
        player.Click("btn_SelectProvince");
        player.Click("btn_RankingList");
        player.Shot("ranking", settle: 1);
        player.Click("BtnClose");
        player.Click("BtnAwardCollectible");
        player.Shot("collection");
        player.Scroll(Screen.Centre, -20);
        player.Shot("collection-end", settle: 1);
    }
}
