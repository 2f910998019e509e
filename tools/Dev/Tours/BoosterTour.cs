/*
 * Walks one board of the main game through its booster dialogs and on to defeat, each step
 * starting from the screen that the step before has left.
 */
using Tambor.StandIns;

namespace Tambor.Dev;

/// <summary>The booster offers, the choice of a vehicle to call, a tip, a revive and a loss.</summary>
sealed class BoosterTour : TourStop
{
    public override string Id => "Boosters";

    public override void Prepare(KeyValueStore save) => Saves.AtLevel(15, save);

    public override void Visit(Player player)
    {
        WayHome.Await(player);
        new MainPilot().Enter(player);
        MainPilot.AwaitBoard(player);
        foreach (var booster in (string[])["RefreshCar", "RefreshPeople", "CallCar"])
        {
            player.Click(booster);
            player.Shot(booster);
            // The first two offers are closed again, but CallCar is accepted, which leads to the
            // share card that is clicked next.
            player.Click(booster == "CallCar" ? "btn_LookAD" : "BtnClose");
        }

        player.Click(ShareCard.CopyButton);
        player.Shot("choice");
        MainPilot.Tap(player, MainPilot.Plan()[0]);
        player.WaitUntil(() => !LevelMgr.Level!.Info.IsTakeVIPCar, seconds: 30);
        UIToolkit.ShowTip("目前就一个车位啦");
        player.Shot("tip");
        Blunderer.Jam(player);
        player.Shot("revive");
        // Turning down the revive brings on the loss, so this comes last.
        player.Click("BtnClose");
        player.Shot("lose", settle: 1);
    }
}
