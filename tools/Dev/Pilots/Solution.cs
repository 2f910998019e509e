namespace Tambor.Dev;

/// <summary>The moves that win a level, each written in the game's own terms, as its pilot found them under its rules.</summary>
public sealed record Solution(IReadOnlyList<string> Moves)
{
    /// <summary>No moves stay no solution: the rules give the level no win.</summary>
    public static Solution? Of<TMove>(IEnumerable<TMove>? moves) => moves is null ? null : new([.. moves.Select(move => $"{move}")]);
}
