namespace Tambor.MiniGame_FindBear;

/// <summary>
/// What a level's hiding must be to be played: a picture of its own, and as many bears as the level hides, each of a size
/// that the placement allows, its whole marker inside the search area and clear of every other bear's marker.
/// </summary>
static class LevelCheck
{
    public static IEnumerable<string> Problems(IReadOnlyList<BearState> bears, int count, Vector2 area, Vector2 marker, bool hasPicture)
    {
        if (!hasPicture) yield return "The level has no picture.";
        if (bears.Count != count) yield return $"{bears.Count} bears hide, not {count}.";
        var inside = Area.Around(Vector2.Zero, area);
        for (var i = 0; i < bears.Count; i++)
        {
            var (bear, zone) = (bears[i], Area.Around(bears[i].Position, marker));
            if (bear.Scale is < CreateMgr.MinSize or > CreateMgr.LargeSize) yield return $"Bear {i + 1} is drawn at {bear.Scale:0.00} of its marker.";
            if (!inside.Contains(zone.Min) || !inside.Contains(zone.Max)) yield return $"Bear {i + 1} hides off the picture, at {bear.Position}.";
            for (var other = 0; other < i; other++)
            {
                if (Area.Around(bears[other].Position, marker).Overlaps(zone))
                    yield return $"Bear {i + 1} hides on the spot of bear {other + 1}.";
            }
        }
    }
}
