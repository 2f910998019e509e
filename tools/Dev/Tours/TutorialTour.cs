/*
 * Drives the opening level by hand for its pictures, then lets the pilot win the following one.
 * Prepare is not overridden, so the game starts on the store as TourVerb made it.
 */
namespace Tambor.Dev;

/// <summary>A new player's first minute: the guide, the first win and the next level's banner.</summary>
sealed class TutorialTour : TourStop
{
    public override string Id => "Tutorial";

    public override void Visit(Player player)
    {
        var pilot = new MainPilot();
        WayHome.Await(player);
        pilot.Enter(player);
        var plan = MainPilot.Plan();
        player.Shot("arrow", settle: 1);
        MainPilot.Send(player, plan[0]);
        // The picture needs the hand on screen, so it waits for that first.
        player.WaitUntil(() => player.Sees("trans_Hand"));
        player.Shot("seats");
        plan.ForEach(car => MainPilot.Send(player, car));
        player.WaitUntil(() => player.Sees("btn_NextLevel"), seconds: 40);
        player.Shot("win", settle: 1.6f);
        player.Click("btn_NextLevel");
        player.Shot("banner", settle: 1);
        pilot.Win(player);
        player.Shot("award", settle: 2.2f);
    }
}
