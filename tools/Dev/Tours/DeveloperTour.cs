/*
 * Opens the panel from the home screen and photographs its windows in turn.
 */
namespace Tambor.Dev;

/// <summary>The developer panel's three windows.</summary>
sealed class DeveloperTour : TourStop
{
    public override string Id => "Developer";

    /// <summary>
    /// The panel is a matter of build settings, so this stop asks for its own.
    /// </summary>
    public override BuildSettings Settings => new() { DeveloperPanel = true };

    public override void Prepare(KeyValueStore save) => Saves.AtLevel(4, save);

    public override void Visit(Player player)
    {
        WayHome.Await(player);
        player.Click("btn_Play");
        player.Click("btn_NoAds");
        player.Shot("functions", settle: 3);
        player.Click("BtnMap");
        player.Shot("backdrops");
        // The backdrops must be closed first to get back to the button for the levels.
        player.Click("BtnMapClose");
        player.Click("BtnLevel");
        player.Shot("levels");
    }
}
