namespace Tambor.YLPXC;

/// <summary>List helpers of the game's own: an even shuffle, and the most frequent value.</summary>
public static class ListKit
{
    /// <summary>Every order equally likely, unlike a shuffle that never leaves the last entry in place.</summary>
    public static List<T> ShuffleList<T>(List<T> list, Dice dice)
    {
        for (var n = list.Count; n >= 2; n--)
        {
            var k = dice.Range(0, n);
            (list[n - 1], list[k]) = (list[k], list[n - 1]);
        }

        return list;
    }

    /// <summary>Ties go to the value met first; an empty list gives the default.</summary>
    public static T? FindMaxOccurrence<T>(IReadOnlyList<T> list) where T : notnull
    {
        var (best, bestCount) = (default(T), 0);
        foreach (var value in list)
        {
            var count = list.Count(other => EqualityComparer<T>.Default.Equals(other, value));
            if (count > bestCount) (best, bestCount) = (value, count);
        }

        return best;
    }
}
