using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_FindBear;

/// <summary>The game's link to the host, and its saved values.</summary>
sealed class FindBear() : RewardFacade<FindBear>(Key)
{
    public const string Key = "MiniGame_FindBear";

    public static KitDataMgr Data { get; } = new(Key);
}
