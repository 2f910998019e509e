namespace Tambor.PencilCaseMerge;

/// <summary>What a template must hold to be dealt: at least one box, no more boxes than colours, and slots within a case's room.</summary>
static class LevelCheck
{
    /// <summary>The most slots that a case is drawn with.</summary>
    public const int MostSlots = 8;

    /// <summary>The problems of template <paramref name="number"/>, counted from 1; none for one that can be dealt.</summary>
    public static IEnumerable<string> Problems(int number, LevelTemplate template)
    {
        var at = $"template {number} of {LevelTemplate.File}";
        if (template.Unread is { } unread)
        {
            yield return $"{at} cannot be read: {unread}";
            yield break;
        }

        var capacities = template.Rows.SelectMany(row => row).ToList();
        if (capacities.Count == 0) yield return $"{at} has no box";
        if (capacities.Count > Deal.ColorCount) yield return $"{at} has {capacities.Count} boxes for {Deal.ColorCount} colours";
        foreach (var (row, boxes) in template.Rows.Index())
            foreach (var (box, capacity) in boxes.Index())
                if (capacity is < 1 or > MostSlots) yield return $"{at}: box {box + 1} of row {row + 1} has {capacity} slots, not 1 to {MostSlots}";
    }
}
