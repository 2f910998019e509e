using Tambor.MiniGames;

namespace Tambor.SZPK;

/// <summary>The game's link to the host, which wires nothing for it: only its way home is used.</summary>
public sealed class SZPK() : RewardFacade<SZPK>(NumberRunnerGame.HostId);
