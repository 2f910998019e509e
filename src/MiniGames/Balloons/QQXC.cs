using Tambor.MiniGames;

namespace Tambor.QQXC;

/// <summary>The game's link to the host.</summary>
sealed class QQXC() : RewardFacade<QQXC>(BalloonsGame.HostId);
