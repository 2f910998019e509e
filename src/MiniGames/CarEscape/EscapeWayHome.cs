using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>The game's way home: the road puzzle speaks to the host through its listener bridge, so this only takes it home.</summary>
sealed class EscapeWayHome() : RewardFacade<EscapeWayHome>(CarEscapeGame.HostId);
