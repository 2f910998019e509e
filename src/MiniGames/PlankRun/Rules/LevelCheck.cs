namespace Tambor.CZPK;

/// <summary>
/// What a track must hold to be driven: road at both ends and no stretch of no length, planks and gates on the road and
/// before the finish, none of them on another in its lane, signs that a gate knows, and a route that carries planks
/// enough for every gap.
/// </summary>
public static class LevelCheck
{
    public const string File = "levels.json";

    /// <summary>The problems of track <paramref name="number"/>, counted from 1; none for one that can be driven.</summary>
    public static IEnumerable<string> Problems(int number, PlankLevel level)
    {
        if (level.Unread is { } unread)
        {
            yield return $"track {number} of {File} cannot be read: {unread}";
            yield break;
        }

        var at = $"track {number} of {File} ({level.Name})";
        if (level.Road.Length % 2 == 0) yield return $"{at} does not end with road";
        if (level.Road.Any(length => length <= 0)) yield return $"{at} has a stretch of no length";
        if (level.Road.Length % 2 == 0 || level.Road.Any(length => length <= 0)) yield break;

        var pieces = level.Pieces.ToList();
        bool OnRoad(float from, float to) => pieces.Any(piece => piece.Start <= from && to <= piece.End) && from > PlankLevel.StartZ && to < level.FinishZ;
        var taken = new List<(float From, float To, Lane Lane, string What)>();
        IEnumerable<string> Place(float from, float to, Lane lane, string what)
        {
            if (!OnRoad(from, to)) yield return $"{at}: the {what} stands off the road between the start and the finish";
            foreach (var other in taken.Where(other => other.Lane == lane && from <= other.To && other.From <= to))
                yield return $"{at}: the {what} stands on the {other.What}";
            taken.Add((from, to, lane, what));
        }

        foreach (var row in level.Planks)
        {
            var what = $"planks at {row.Z} in the {row.Lane.ToString().ToLowerInvariant()} lane";
            if (row.Count < 1) yield return $"{at}: the {what} are {row.Count}";
            foreach (var problem in Place(row.Z, row.End, row.Lane, what)) yield return problem;
        }

        var signs = true;
        foreach (var pair in level.Gates)
            foreach (var lane in new[] { Lane.Left, Lane.Right })
            {
                var what = $"gate at {pair.Z} in the {lane.ToString().ToLowerInvariant()} lane";
                string? refused = null;
                try
                {
                    _ = pair[lane];
                }
                catch (FormatException error)
                {
                    refused = $"{at}: the {what}: {error.Message}";
                }

                if (refused is not null)
                {
                    signs = false;
                    yield return refused;
                }

                foreach (var problem in Place(pair.Z, pair.Z, lane, what)) yield return problem;
            }

        if (signs && PlankRoute.Best(level) is null) yield return $"{at}: no route carries planks enough for every gap";
    }
}
