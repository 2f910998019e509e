using Tambor.MiniGames;

namespace Tambor.TileNumberAdditionScene;

/// <summary>The game's link to the host, which takes it home.</summary>
sealed class TileNumberAddition() : RewardFacade<TileNumberAddition>(Key)
{
    public const string Key = "MiniGame_NumberAddition";
}
