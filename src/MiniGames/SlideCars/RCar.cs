using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>The game's link to the host. Its requests for a video carry the name the host knows it by; its banner shows its title.</summary>
public sealed class RCar() : CarParkBridge<RCar>(SlideCarsGame.HostId, "zodo", new SavedLevel(LevelKey), SlideCarsGame.Name)
{
    public const string LevelKey = "MiniGame_RemoveCarLevel";

    protected override void StartLevel() => LevelMgr.Instance.SwitchLevel(CurrentLevel);
}
