/*
 * Stages set moments of one level for screenshots instead of playing to win, on the save that
 * Prepare has written. One vehicle serves both the bump and the helicopter, and the jam comes last
 * because it uses up the free spots.
 */
namespace Tambor.Dev;

/// <summary>The main puzzle's boosters at work, a bump, and a board that jams.</summary>
sealed class ActionTour : TourStop
{
    const int Level = 14;

    readonly MainPilot pilot = new();

    public override string Id => pilot.Id;

    public override void Prepare(KeyValueStore save) => pilot.Reach(save, Level);

    public override void Visit(Player player)
    {
        WayHome.Await(player);
        pilot.Enter(player);
        var info = LevelMgr.Level!.Info;
        var deepest = info.AllCars.Where(car => car.collectTool is null).MaxBy(car => car.Layer)!;
        MainPilot.Tap(player, deepest);
        player.Shot("bump", settle: 0.15f);

        MainPilot.Buy(player, E_RewardAd.Tool_RefreshCar);
        player.Shot("recolour");
        player.Run(1);
        MainPilot.Buy(player, E_RewardAd.Tool_CallCar);
        MainPilot.Tap(player, deepest);
        // The vehicle hangs below the plane's node only once it has been picked up.
        player.WaitUntil(() => deepest.Node.FindAbove<PlaneComponent>() is not null);
        player.Shot("helicopter", settle: 0.45f);
        player.WaitUntil(() => deepest.info.Peoples.Count > 0);
        player.Shot("vip", settle: 0.2f);
        player.WaitUntil(() => !info.IsTakeVIPCar);
        MainPilot.Buy(player, E_RewardAd.Tool_RefreshPeopleGroup);
        player.Shot("re-sort");

        player.Run(1);
        // FillSpots returns without waiting for the vehicles it sends, hence the longer settling
        // time before the shot.
        Blunderer.FillSpots(player);
        player.Shot("jammed", settle: 1.2f);
    }
}
