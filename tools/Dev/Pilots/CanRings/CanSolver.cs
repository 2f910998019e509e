using System.Globalization;
using Tambor.SodaCanMergeGame;

namespace Tambor.Dev;

/// <summary>
/// A greedy player of the can rings under their rules: for the colour that the centre asks for, it leaves the outer ring
/// as it is and turns each inner ring until its can of that colour lines up with the outer one, then taps.
/// </summary>
static class CanSolver
{
    /// <summary>The heading of the column to gather next: where the outer ring holds the colour asked for.</summary>
    public static float Column(CanBoard board)
    {
        var outer = board.Rings[^1];
        var color = board.GetCurColor;
        return outer.HeadingOf(outer.NearestTo(0, value => value == color)!.Value);
    }

    /// <summary>The next turn of an inner ring, as its ring and whole slots, or null once the column lines up.</summary>
    public static (int Ring, int Steps)? NextTurn(CanBoard board, float heading)
    {
        var color = board.GetCurColor;
        for (var ring = 0; ring < board.Rings.Count - 1; ring++)
        {
            var slots = board.Rings[ring];
            var steps = slots.StepsToFace(slots.NearestTo(heading, value => value == color)!.Value, heading);
            if (steps != 0) return (ring, steps);
        }

        return null;
    }

    /// <summary>Plays a move as <see cref="Solve"/> writes it: "ring" with its index and turn, or "tap" with the heading.</summary>
    public static bool TryPlay(CanBoard board, string move)
    {
        if (!move.StartsWith("ring", StringComparison.Ordinal)) return board.Tap(float.Parse(move[3..], CultureInfo.InvariantCulture));
        board.Turn(move[4] - '0', int.Parse(move[5..], CultureInfo.InvariantCulture));
        return true;
    }

    public static List<string> Solve(CanBoard board)
    {
        var moves = new List<string>();
        while (!board.IsWon && moves.Count < CanBoard.Colors * board.Rings.Count)
        {
            var heading = Column(board);
            while (NextTurn(board, heading) is var (ring, steps))
            {
                board.Turn(ring, steps);
                moves.Add($"ring{ring}{steps:+0;-0}");
            }

            if (!board.Tap(heading)) return moves;
            moves.Add($"tap{heading:0}");
        }

        return moves;
    }
}
