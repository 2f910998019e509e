/*
 * Gives the shared reward facade this game's host id, saved level and level manager, and logs each
 * replay and return to the main screen.
 */
using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>The game's link to the host.</summary>
public sealed class RCar() : RewardFacade<RCar>(SlideCarsGame.HostId, "zodo", new SavedLevel(LevelKey))
{
    public const string LevelKey = "MiniGame_RemoveCarLevel";

    public override LevelGame Game => LevelMgr.Instance;

    public override void Replay()
    {
        Log.Info("重新开始");
        base.Replay();
    }

    protected override void OnLeave() => Log.Info("返回主界面");
}
