/*
 * Enters the main game from a save at level 3 and photographs what the board shows unasked, with
 * no click in between.
 */
namespace Tambor.Dev;

/// <summary>The fourth level's word on hidden vehicles.</summary>
sealed class HiddenVehiclesTour : TourStop
{
    public override string Id => "Hidden";

    public override void Prepare(KeyValueStore save) => Saves.AtLevel(3, save);

    public override void Visit(Player player)
    {
        WayHome.Await(player);
        new MainPilot().Enter(player);
        MainPilot.AwaitBoard(player);
        player.Shot("prompt");
    }
}
