namespace Tambor.NDMGM;

/// <summary>
/// What a move may do: a bolt's top run goes onto another that is empty or tops with its colour, as far as it fits. The
/// scene asks it of its bolts at every second tap, and the proof of its replayed bolts.
/// </summary>
public static class NutMove
{
    /// <summary>How many nuts of a run of <paramref name="color"/> move onto a bolt of so many nuts; none if it refuses them.</summary>
    public static int Fitting(int run, NutColorType color, int count, NutColorType? top) =>
        count == 0 || (count < Bolt.Capacity && top == color) ? Math.Min(run, Bolt.Capacity - count) : 0;

    /// <summary>
    /// How many nuts of the top run of <paramref name="from"/> the move carries onto <paramref name="to"/>, both from the
    /// bottom up; none where it is refused, and the run goes back down.
    /// </summary>
    public static int Carried(IReadOnlyList<NutColorType> from, IReadOnlyList<NutColorType> to) =>
        from.Count == 0 ? 0 : Fitting(TopRun(from), from[^1], to.Count, to.Count > 0 ? to[^1] : null);

    /// <summary>The top nut and those of its colour right beneath it, counted.</summary>
    public static int TopRun(IReadOnlyList<NutColorType> bolt)
    {
        var run = 0;
        while (run < bolt.Count && bolt[^(run + 1)] == bolt[^1]) run++;
        return run;
    }

    /// <summary>Full of one colour, from its top run: the bolt closes for good.</summary>
    public static bool IsSorted(int count, int topRun) => count == Bolt.Capacity && topRun == Bolt.Capacity;

    /// <summary>So many bolts closed win the level: one of each colour.</summary>
    public static bool Wins(int completed) => completed >= NutLevel.DealtBolts;
}
