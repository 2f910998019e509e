using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.RainByCarScene;

/// <summary>The game's link to the host, and its saved values: the level under the game's key, the first play under its own.</summary>
public sealed class RainByCar() : RewardFacade<RainByCar>(HostId)
{
    public const string HostId = "MiniGame_RainByCar";

    public static KitDataMgr Data { get; } = new(HostId, firstPlayNamespace: "RainByCar");
}
