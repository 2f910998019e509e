namespace Tambor.RunnerM;

/// <summary>
/// What a track must hold to be run: a target that a crowd can hold, gates of the four operations in rows along the road,
/// hazards of a known kind on the road and clear of the gates, and some way through the gates that reaches the target.
/// </summary>
public static class LevelCheck
{
    /// <summary>A hazard this near a row of gates would stand in its gates.</summary>
    const float ClearOfGates = 1;

    /// <summary>The most pairs of gates whose every choice is tried.</summary>
    const int MostPairs = 16;

    static readonly string[] Operations = [GateMath.Jia, GateMath.Jian, GateMath.Cheng, GateMath.Chu];

    public static IEnumerable<string> Problems(CrowdTrack track)
    {
        var name = track.Name;
        if (track.Gates is null || track.Hazards is null)
        {
            yield return $"{name}: the track has no list of gates or of hazards.";
            yield break;
        }

        if (track.Target < 1 || track.Target > CrowdSize.MaxUnitCount)
            yield return $"{name}: the target {track.Target} is not between 1 and the crowd's most, {CrowdSize.MaxUnitCount}.";
        if (track.Length <= 0) yield return $"{name}: the finish stands at {track.Length}, not past the start.";
        for (var i = 0; i < track.Gates.Length; i++)
        {
            var row = track.Gates[i];
            if (row.Z <= 0 || row.Z >= track.Length) yield return $"{name}: gate row {i + 1} at {row.Z} is off the road, 0 to {track.Length}.";
            if (i > 0 && row.Z <= track.Gates[i - 1].Z)
                yield return $"{name}: gate row {i + 1} at {row.Z} is not past row {i}, at {track.Gates[i - 1].Z}.";
            foreach (var (side, gate) in new[] { ("left", row.Left), ("right", row.Right) })
            {
                if (!Operations.Contains(gate.Expression))
                    yield return $"{name}: the {side} gate of row {i + 1} has no operation \"{gate.Expression}\".";
            }
        }

        for (var i = 0; i < track.Hazards.Length; i++)
        {
            var hazard = track.Hazards[i];
            if (hazard.Kind is not (Hazard.Spikes or Hazard.Spinner)) yield return $"{name}: hazard {i + 1} is of no kind \"{hazard.Kind}\".";
            if (hazard.Z <= 0 || hazard.Z >= track.Length || MathF.Abs(hazard.X) > TrackArt.RoadWidth / 2 || hazard.Size <= 0)
                yield return $"{name}: hazard {i + 1} at {hazard.X}, {hazard.Z} is off the road.";
            if (Array.Find(track.Gates, row => MathF.Abs(row.Z - hazard.Z) < ClearOfGates) is { } at)
                yield return $"{name}: hazard {i + 1} at {hazard.Z} stands in the gates at {at.Z}.";
        }

        if (track.Gates.Length > MostPairs) yield return $"{name}: {track.Gates.Length} rows of gates are more than {MostPairs}.";
        else if (track.Gates.All(row => Operations.Contains(row.Left.Expression) && Operations.Contains(row.Right.Expression))
            && GateChoices.Best(track).Count is var best && !GateChoices.IsWon(best, track.Target))
            yield return $"{name}: no way through the gates reaches the target {track.Target}; the best brings {best}.";
    }
}
