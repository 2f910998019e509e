using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>The game's link to the host.</summary>
public sealed class RCar() : CarParkBridge<RCar>(SlideCarsGame.HostId, "zodo", new SavedLevel(LevelKey))
{
    public const string LevelKey = "MiniGame_RemoveCarLevel";

    public override LevelGame Game => LevelMgr.Instance;
}
