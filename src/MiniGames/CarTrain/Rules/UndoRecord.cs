using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>The last car that was set off, where its nose stood then, and the people who have boarded it since.</summary>
public sealed record UndoRecord(int Car, GridPos Head, List<(GridPos Cell, bool Bandaged)> Boarded);
