using Tambor.MaizeModeGame;
using Tambor.MiniGames;

namespace Tambor.Dev;

/// <summary>
/// A greedy player of the cob under its rules: it picks a column and a colour, turns each free row so that its nearest
/// kernel of that colour faces the column, and taps. Every row holds the same colours, so each clear leaves them alike.
/// </summary>
static class CornSolver
{
    /// <summary>
    /// The heading of a column to clear next, and its colour: the nearest kernel left on the rows that only turn with the cob,
    /// or on the bottom row, so that the rows already in line stay so.
    /// </summary>
    public static (float Heading, int Color) Column(MaizeCob cob, float front)
    {
        var reference = Enumerable.Range(0, cob.Row.Count).FirstOrDefault(row => cob.IsLockMove[row], 0);
        var ring = cob.Row[reference];
        var slot = ring.NearestTo(front, color => color != MaizeCob.Empty) ?? throw new InvalidOperationException("The cob is empty.");
        return (RingSnap.Wrap(ring.HeadingOf(slot)), ring[slot]);
    }

    /// <summary>The next turn towards the column, or the tap that clears it once every row shows its colour.</summary>
    public static CornMove Next(MaizeCob cob, float heading, int color)
    {
        for (var row = 0; row < cob.Row.Count; row++)
        {
            var ring = cob.Row[row];
            if (ring.Facing(heading, MaizeCob.FacingTolerance) is { } facing && ring[facing] == color) continue;
            if (cob.IsLockMove[row]) throw new InvalidOperationException($"Row {row} cannot turn to the column.");
            var slot = ring.NearestTo(heading, value => value == color) ?? throw new InvalidOperationException($"Row {row} has no {color} left.");
            return CornMove.Turn(row, ring.StepsToFace(slot, heading));
        }

        var tapped = cob.Row.Count / 2;
        return CornMove.Tap(tapped, cob.Row[tapped].Facing(heading, MaizeCob.FacingTolerance)!.Value);
    }

    /// <summary>Every move that empties the cob, played on it.</summary>
    public static List<CornMove> Solve(MaizeCob cob)
    {
        var moves = new List<CornMove>();
        while (!cob.IsWon && moves.Count < MaizeCob.Clears * (MaizeCob.Rows + 1))
        {
            var (heading, color) = Column(cob, 0);
            CornMove move;
            do
            {
                move = Next(cob, heading, color);
                moves.Add(move);
                Play(cob, move);
            }
            while (!move.IsTap);
        }

        return moves;
    }

    /// <summary>Plays a move as the rules take it: false for a turn of a row that only turns with the cob, or a tap that clears nothing.</summary>
    public static bool TryPlay(MaizeCob cob, CornMove move)
    {
        if (move.IsTap) return cob.Tap(move.Row, move.Value);
        if (cob.IsLockMove[move.Row]) return false;
        cob.Turn(move.Row, move.Value);
        return true;
    }

    public static void Play(MaizeCob cob, CornMove move)
    {
        if (!move.IsTap) cob.Turn(move.Row, move.Value);
        else if (!cob.Tap(move.Row, move.Value)) throw new InvalidOperationException($"{move} cleared nothing.");
    }
}
