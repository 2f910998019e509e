using Tambor.MiniGames;

namespace Tambor.MoveEliminate;

/// <summary>The game's link to the host.</summary>
sealed class MoveEliminate() : RewardFacade<MoveEliminate>(SwipeTilesGame.HostId);
