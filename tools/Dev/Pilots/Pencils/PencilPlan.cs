using Place = Tambor.Dev.Desk.Place;

namespace Tambor.Dev;

/// <summary>
/// Plays a desk by the game's rules: the free slot takes a stray pencil of its box's colour. Only the box of the held-back
/// pencil can have none to take, and then it lends its slot to any stray.
/// </summary>
static class PencilPlan
{
    const int MostMoves = 200;

    /// <summary>The moves, each from a slot to the free slot; null if they do not win within reason.</summary>
    public static List<(Place From, Place To)>? Solve(Desk desk)
    {
        var moves = new List<(Place, Place)>();
        while (!desk.IsWon)
        {
            var open = desk.Places.ToList();
            var freeAt = open.FindIndex(place => desk.At(place) is null);
            if (moves.Count == MostMoves || freeAt < 0) return null;
            var free = open[freeAt];
            var strays = open.FindAll(place => desk.At(place) is { } pencil && pencil != desk.Targets[place.Box] && place.Box != free.Box);
            if (strays.Count == 0) return null;
            var wanted = strays.FindIndex(place => desk.At(place) == desk.Targets[free.Box]);
            var from = strays[Math.Max(wanted, 0)];
            if (!desk.Move(from, free)) return null;
            moves.Add((from, free));
        }

        return moves;
    }
}
