using Tambor.MiniGames;

namespace Tambor.MaizeModeGame;

/// <summary>The game's link to the host, whose switches the settings panel shows.</summary>
sealed class Maize() : RewardFacade<Maize>(MaizeGame.HostId);
