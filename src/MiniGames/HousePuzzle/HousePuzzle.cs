using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_HousePuzzle;

/// <summary>The game's link to the host, and its saved values.</summary>
sealed class HousePuzzle() : RewardFacade<HousePuzzle>(Key)
{
    public const string Key = "MiniGame_FWPT";

    public const string MiniGameNamespace = "MiniGame_HousePuzzle";

    /// <summary>The position under which the hint's video is asked for.</summary>
    public const string AdPosition = "房屋拼图";

    public static KitDataMgr Data { get; } = new(MiniGameNamespace);
}
