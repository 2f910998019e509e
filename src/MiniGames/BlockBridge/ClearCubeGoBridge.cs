using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>The game's link to the host, and its saved values.</summary>
sealed class ClearCubeGoBridge() : RewardFacade<ClearCubeGoBridge>(Key)
{
    public const string Key = "MiniGame_Morvaxi";

    public const string MiniGameNamespace = "MiniGame_ClearCubeGoBridge";

    public static KitDataMgr Data { get; } = new(MiniGameNamespace);
}
