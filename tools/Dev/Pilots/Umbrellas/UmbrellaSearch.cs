using Tambor.RainByCarScene;

namespace Tambor.Dev;

/// <summary>
/// Searches tap orders on the settled board, depth first, taps that seat someone first and the rest by how soon their
/// colour is wanted, never visiting a board twice, within a budget of boards.
/// </summary>
public static class UmbrellaSearch
{
    const int Budget = 50_000;

    public static List<(int Queue, int Index)>? Solve(SettledBoard board)
    {
        var (seen, path, visited) = (new HashSet<string>(), new List<(int, int)>(), 0);
        return Search(board) ? path : null;

        bool Search(SettledBoard at)
        {
            if (at.IsWon) return true;
            if (at.IsLost || ++visited > Budget || !seen.Add(at.Key())) return false;
            foreach (var move in Ordered(at))
            {
                var next = at.Clone();
                if (!next.Tap(move.Queue, move.Index)) continue;
                path.Add(move);
                if (Search(next)) return true;
                path.RemoveAt(path.Count - 1);
            }

            return false;
        }
    }

    static IEnumerable<(int Queue, int Index)> Ordered(SettledBoard board) =>
        board.Moves().OrderByDescending(move => Score(board, board.Shown[move.Queue][move.Index].type));

    static int Score(SettledBoard board, int colour)
    {
        var car = Routing.CarFor(board.Cars, colour);
        if (car >= 0) return 1000 + 100 * board.Cars[car].seatPointer;
        var waiting = board.Grid.Values.Count(rider => rider.type == colour);
        var next = board.ToCome.IndexOf(colour);
        return 10 * waiting - (next < 0 ? 50 : next);
    }
}
