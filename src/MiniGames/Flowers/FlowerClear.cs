using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>The game's link to the host, and its saved values.</summary>
sealed class FlowerClear() : RewardFacade<FlowerClear>(Key)
{
    public const string Key = "MiniGame_FlowerClear";

    public static KitDataMgr Data { get; } = new(Key);
}
