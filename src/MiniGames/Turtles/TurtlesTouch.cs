using Tambor.MiniGames;

namespace Tambor.TurtlesTouch;

/// <summary>The game's link to the host: its videos, asked for under the game's own position name, and its share.</summary>
public sealed class TurtlesTouch() : RewardFacade<TurtlesTouch>(TurtlesGame.HostId, "zeriv");
