using Tambor.MiniGames;

namespace Tambor.CZPK;

/// <summary>The game's link to the host.</summary>
sealed class CZPK() : RewardFacade<CZPK>(PlankRunGame.HostId);
