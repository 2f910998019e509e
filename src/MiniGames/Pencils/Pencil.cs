using Tambor.MiniGames;

namespace Tambor.PencilCaseMerge;

/// <summary>The game's link to the host.</summary>
sealed class Pencil() : RewardFacade<Pencil>(PencilsGame.HostId);
