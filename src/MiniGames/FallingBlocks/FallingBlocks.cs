using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>The game's link to the host, which wires nothing for it: it is only the way home.</summary>
sealed class FallingBlocks() : RewardFacade<FallingBlocks>(FallingBlocksGame.HostId);
