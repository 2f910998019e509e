using System.Globalization;

namespace Tambor;

/// <summary>Quadratic Bezier curves, values read from text, and reorderings of a list in place.</summary>
public static class ValueHelper
{
    const int ShortestGap = 2;
    const int LongestGap = 5;

    public static Vector3 GetBezierPoint(float t, Vector3 start, Vector3 center, Vector3 end) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * center + t * t * end;

    /// <summary>Points along the curve, from one step past the start to the end.</summary>
    public static Vector3[] GetBezierPointPath(int pathLen, Vector3 start, Vector3 center, Vector3 end)
    {
        var path = new Vector3[pathLen];
        for (var i = 0; i < pathLen; i++) path[i] = GetBezierPoint((i + 1f) / pathLen, start, center, end);
        return path;
    }

    /// <summary>Appends the curve's points to <paramref name="path"/>.</summary>
    public static void GetBezierPointPath(int pathLen, Vector3 start, Vector3 center, Vector3 end, List<Vector3> path)
    {
        for (var i = 0; i < pathLen; i++) path.Add(GetBezierPoint((i + 1f) / pathLen, start, center, end));
    }

    /// <summary>One value written in the invariant culture, blanks around it allowed. Nothing in the game calls it.</summary>
    /// <exception cref="FormatException">The text is not such a value.</exception>
    public static T GetValue<T>(string text) where T : IParsable<T> => T.Parse(text.Trim(), CultureInfo.InvariantCulture);

    /// <summary>The values between the separators; empty pieces are skipped. Nothing in the game calls it.</summary>
    /// <exception cref="FormatException">A piece is not such a value.</exception>
    public static T[] GetValue<T>(string text, char separator) where T : IParsable<T> =>
        [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(GetValue<T>)];

    public static List<T> Shuffle<T>(List<T> list)
    {
        Rng.Shared.Shuffle(list);
        return list;
    }

    /// <summary>Breaks up runs of equal entries, at places two to five apart.</summary>
    public static List<T> ShuffleIndex<T>(List<T> list) => ShuffleIndex(list, Rng.Shared);

    /// <inheritdoc cref="ShuffleIndex{T}(List{T})"/>
    public static List<T> ShuffleIndex<T>(List<T> list, Dice dice) => ShuffleIndex(list, () => dice.Range(ShortestGap, LongestGap + 1));

    /// <summary>Moves the last entry forward to each of the places that <paramref name="nextGap"/> spaces out.</summary>
    public static List<T> ShuffleIndex<T>(List<T> list, Func<int> nextGap)
    {
        for (var place = nextGap(); place < list.Count; place += nextGap())
        {
            list.Insert(place, list[^1]);
            list.RemoveAt(list.Count - 1);
        }

        return list;
    }
}
