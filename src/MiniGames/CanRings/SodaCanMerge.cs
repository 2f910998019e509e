using Tambor.MiniGames;

namespace Tambor.SodaCanMergeGame;

/// <summary>The game's link to the host, which wires nothing for it: its switches only tell their change callbacks.</summary>
sealed class SodaCanMerge() : RewardFacade<SodaCanMerge>(CanRingsGame.HostId);
