using Tambor.NDMGM;

namespace Tambor.Dev;

/// <summary>Finds a way to sort a deal. A bolt is written as its nuts' colours from the bottom up, one letter each.</summary>
public static class NutSolver
{
    /// <summary>Null if no order of moves sorts it. The tidiest position is tried first.</summary>
    public static List<(int From, int To)>? Solve(string[] deal)
    {
        var open = new PriorityQueue<Position, int>([(new Position(deal, null, default), 0)]);
        var seen = new HashSet<string>();
        while (open.TryDequeue(out var position, out _))
        {
            var bolts = position.Bolts;
            if (bolts.All(bolt => bolt.Length == 0 || TopRun(bolt) == Bolt.Capacity)) return position.Moves();
            for (var from = 0; from < bolts.Length; from++)
            {
                for (var to = 0; to < bolts.Length; to++)
                {
                    if (After(bolts, from, to) is { } next && seen.Add(string.Join('|', next.Order(StringComparer.Ordinal))))
                        open.Enqueue(new Position(next, position, (from, to)), next.Sum(Runs));
                }
            }
        }

        return null;
    }

    static string[]? After(string[] bolts, int from, int to)
    {
        var (source, target) = (bolts[from], bolts[to]);
        if (from == to || source.Length == 0 || (target.Length > 0 && target[^1] != source[^1])) return null;
        var moved = Math.Min(TopRun(source), Bolt.Capacity - target.Length);
        string[] next = [.. bolts];
        (next[from], next[to]) = (source[..^moved], target + source[^moved..]);
        return next;
    }

    static int TopRun(string bolt) => bolt.Length - bolt.TrimEnd(bolt[^1]).Length;

    static int Runs(string bolt) => bolt.Where((color, i) => i == 0 || color != bolt[i - 1]).Count();

    sealed record Position(string[] Bolts, Position? Before, (int From, int To) Move)
    {
        public List<(int From, int To)> Moves() => Before is null ? [] : [.. Before.Moves(), Move];
    }
}
