using Tambor.MiniGames;

namespace Tambor.MaizeModeGame;

/// <summary>
/// The game's link to the host, whose switches the settings panel shows; each switch sets the service kit's switch of the
/// same kind too.
/// </summary>
sealed class Maize() : RewardFacade<Maize>(MaizeGame.HostId, serviceSwitches: true);
