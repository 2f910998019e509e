namespace Tambor.YLPXC;

/// <summary>List helpers of the game's own: a deep copy, an even shuffle, and the most frequent value.</summary>
public static class ListKit
{
    /// <summary>A copy that shares no list with the original, and so no element: the values in them are copied with them.</summary>
    public static List<List<T>> Clone<T>(List<List<T>> RealObject) where T : struct =>
        RealObject.ConvertAll(static group => new List<T>(group));

    /// <summary>Shuffles the list in place, every order equally likely, and returns it.</summary>
    public static List<T> ShuffleList<T>(List<T> list, Dice dice)
    {
        dice.Shuffle(list);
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
