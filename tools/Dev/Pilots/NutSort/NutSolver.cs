using Tambor.NDMGM;

namespace Tambor.Dev;

/// <summary>Finds a way to sort a deal by the game's own moves. A bolt is its nuts' colours from the bottom up.</summary>
public static class NutSolver
{
    /// <summary>Null if no order of moves sorts it. The tidiest position is tried first.</summary>
    public static List<(int From, int To)>? Solve(IReadOnlyList<IReadOnlyList<NutColorType>> deal)
    {
        var open = new PriorityQueue<Position, int>([(new Position([.. deal.Select(bolt => bolt.ToArray())], null, default), 0)]);
        var seen = new HashSet<string>();
        while (open.TryDequeue(out var position, out _))
        {
            var bolts = position.Bolts;
            if (IsSorted(bolts)) return position.Moves();
            for (var from = 0; from < bolts.Length; from++)
            {
                for (var to = 0; to < bolts.Length; to++)
                {
                    if (After(bolts, from, to) is { } next && seen.Add(Key(next)))
                        open.Enqueue(new Position(next, position, (from, to)), next.Sum(Runs));
                }
            }
        }

        return null;
    }

    /// <summary>As many bolts full of one colour as the game's win asks.</summary>
    public static bool IsSorted(NutColorType[][] bolts) =>
        NutMove.Wins(bolts.Count(bolt => NutMove.IsSorted(bolt.Length, NutMove.TopRun(bolt))));

    /// <summary>The bolts after the game's move of the top run from one to another; null where the game refuses it.</summary>
    public static NutColorType[][]? After(NutColorType[][] bolts, int from, int to)
    {
        var (source, target) = (bolts[from], bolts[to]);
        var moved = from == to ? 0 : NutMove.Carried(source, target);
        if (moved == 0) return null;
        NutColorType[][] next = [.. bolts];
        (next[from], next[to]) = (source[..^moved], [.. target, .. source[^moved..]]);
        return next;
    }

    /// <summary>The same for every order of the bolts, which are alike.</summary>
    static string Key(NutColorType[][] bolts) =>
        string.Join('|', bolts.Select(bolt => string.Concat(bolt.Select(color => (char)('a' + (int)color)))).Order(StringComparer.Ordinal));

    static int Runs(NutColorType[] bolt) => bolt.Where((color, i) => i == 0 || color != bolt[i - 1]).Count();

    sealed record Position(NutColorType[][] Bolts, Position? Before, (int From, int To) Move)
    {
        public List<(int From, int To)> Moves() => Before is null ? [] : [.. Before.Moves(), Move];
    }
}
