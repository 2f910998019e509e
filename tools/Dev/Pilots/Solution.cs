namespace Tambor.Dev;

/// <summary>
/// The moves that win a level, each written in the game's own terms, as its pilot found them under its rules, and, where
/// the pilot gives it, their replay: the level dealt afresh and each move played on it through the same rules.
/// </summary>
public sealed record Solution(IReadOnlyList<string> Moves)
{
    /// <summary>Plays the moves one by one from the level as it is dealt; null when the pilot gives no replay.</summary>
    public Func<Replayed>? Replay { get; private init; }

    /// <summary>No moves stay no solution: the rules give the level no win.</summary>
    public static Solution? Of<TMove>(IEnumerable<TMove>? moves) => moves is null ? null : new([.. moves.Select(move => $"{move}")]);

    /// <summary>
    /// A solution that can be replayed: <paramref name="deal"/> builds the level's state under the game's rules,
    /// <paramref name="play"/> plays a move on it (false where the rules refuse it), and <paramref name="isWon"/> asks the
    /// rules whether it is won; <paramref name="why"/>, where given, says why the rules refused a move, as when the level's
    /// clock ran out during it. A state that holds what the rules run under (a run of the engine, for rules that log) is
    /// disposed of when its replay ends.
    /// </summary>
    public static Solution? Of<TMove, TState>(IEnumerable<TMove>? moves, Func<TState> deal, Func<TState, TMove, bool> play,
        Func<TState, bool> isWon, Func<TState, string?>? why = null)
    {
        if (moves is null) return null;
        List<TMove> list = [.. moves];
        return new([.. list.Select(move => $"{move}")]) { Replay = () => Replaying(list, deal, play, isWon, why) };
    }

    static Replayed Replaying<TMove, TState>(List<TMove> moves, Func<TState> deal, Func<TState, TMove, bool> play,
        Func<TState, bool> isWon, Func<TState, string?>? why)
    {
        var state = deal();
        try
        {
            for (var i = 0; i < moves.Count; i++)
            {
                if (isWon(state)) return new Replayed(i, Won: false, Refused: false);
                if (!play(state, moves[i])) return new Replayed(i, Won: false, Refused: true, why?.Invoke(state));
            }

            return new Replayed(moves.Count, isWon(state), Refused: false);
        }
        finally
        {
            (state as IDisposable)?.Dispose();
        }
    }
}

/// <summary>
/// How a replay ended: the index of the move at which it stopped (one that the rules refused, or the first played on a
/// level already won), or the count of moves, whether that left the level won, and why a refused move was refused, where the
/// rules say.
/// </summary>
public readonly record struct Replayed(int Moves, bool Won, bool Refused, string? Why = null);
