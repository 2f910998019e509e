using System.Xml;
using System.Xml.Serialization;

namespace Tambor.YLPXC;

/// <summary>List helpers of the game's own: a deep copy, an even shuffle, and the most frequent value.</summary>
public static class ListKit
{
    /// <summary>A copy that shares no list and no element with the original: written out as XML and read back in.</summary>
    public static T Clone<T>(T RealObject) where T : notnull
    {
        var serializer = new XmlSerializer(typeof(T));
        using var stream = new MemoryStream();
        serializer.Serialize(stream, RealObject);
        stream.Position = 0;
        using var reader = XmlReader.Create(stream, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
        return (T)serializer.Deserialize(reader)!;
    }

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
