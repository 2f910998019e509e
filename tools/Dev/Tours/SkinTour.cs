namespace Tambor.Dev;

/// <summary>The skin shop from top to bottom, and a level in a new skin.</summary>
sealed class SkinTour : TourStop
{
    public override string Id => "Skins";

    public override void Prepare(KeyValueStore save) => Saves.AtLevel(5, save);

    public override void Visit(Player player)
    {
        WayHome.Await(player);
        player.Click("BtnSkinPanel");
        player.Shot("shop");
        player.Click("btnUsed");
        player.Scroll(Screen.Centre, -20);
        player.Shot("shop-end", settle: 1);
        player.Click("CloseBtn");
        new MainPilot().Enter(player);
        MainPilot.AwaitBoard(player);
        player.Shot("taxis");
    }
}
