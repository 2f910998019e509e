namespace Tambor.NDMGM;

/// <summary>What a move may do: a bolt's top run goes onto another that is empty or tops with its colour, as far as it fits.</summary>
public static class NutMove
{
    /// <summary>How many nuts of a run of <paramref name="color"/> move onto a bolt of so many nuts; none if it refuses them.</summary>
    public static int Fitting(int run, NutColorType color, int count, NutColorType? top) =>
        count == 0 || (count < Bolt.Capacity && top == color) ? Math.Min(run, Bolt.Capacity - count) : 0;

    /// <summary>Full of one colour, from its top run: the bolt closes for good.</summary>
    public static bool IsSorted(int count, int topRun) => count == Bolt.Capacity && topRun == Bolt.Capacity;
}
