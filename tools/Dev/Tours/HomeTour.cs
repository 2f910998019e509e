namespace Tambor.Dev;

/// <summary>The loading screen, the home screen and the settings.</summary>
sealed class HomeTour : TourStop
{
    public override string Id => "Home";

    public override void Visit(Player player)
    {
        player.Shot("loading", settle: 2.5f);
        WayHome.Await(player);
        player.Shot("home", settle: 3);
        player.Click("BtnSetting");
        player.Shot("settings");
    }
}
