using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.ClickByCarScene;

/// <summary>The game's link to the host, and its saved level.</summary>
public sealed class ClickByCar() : RewardFacade<ClickByCar>(Key)
{
    public const string Key = "MiniGame_ClickByCar";

    public static KitDataMgr Data { get; } = new(Key);
}
