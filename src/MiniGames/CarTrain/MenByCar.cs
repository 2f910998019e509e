using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>The game's link to the host.</summary>
public sealed class MenByCar() : RewardFacade<MenByCar>(CarTrainGame.HostId);
