namespace Tambor.RunnerM;

/// <summary>
/// What a crowd's count becomes at each gate and at the finish, and every way through a track's gate pairs with the count
/// that each leaves there. The gates and the finish of the scene count by the same two rules.
/// </summary>
public static class GateChoices
{
    /// <summary>The count after a crowd of <paramref name="count"/> runs through a gate, held within the crowd's bounds.</summary>
    public static int Through(CrowdGate gate, int count) => CrowdSize.Limit(gate.Calculate(count) ?? count);

    /// <summary>A crowd that reaches the finish with at least the target wins.</summary>
    public static bool IsWon(int count, int target) => count >= target;

    /// <summary>The count at the finish after taking the right gate of each pair where <paramref name="rights"/> says so.</summary>
    public static int Outcome(CrowdTrack track, ReadOnlySpan<bool> rights)
    {
        var count = 1;
        for (var i = 0; i < track.Gates.Length && count > 0; i++) count = Through(track.Gates[i].Side(rights[i]), count);
        return count;
    }

    /// <summary>Every choice of sides, with its count at the finish, in the order of their bits (bit i set: right at pair i).</summary>
    public static List<(bool[] Rights, int Count)> All(CrowdTrack track)
    {
        var pairs = track.Gates.Length;
        var all = new List<(bool[], int)>(1 << pairs);
        for (var bits = 0; bits < 1 << pairs; bits++)
        {
            var rights = new bool[pairs];
            for (var i = 0; i < pairs; i++) rights[i] = (bits >> i & 1) == 1;
            all.Add((rights, Outcome(track, rights)));
        }

        return all;
    }

    /// <summary>The choice that leaves the most figures; of equals, the first.</summary>
    public static (bool[] Rights, int Count) Best(CrowdTrack track)
    {
        var best = (Rights: Array.Empty<bool>(), Count: -1);
        foreach (var choice in All(track))
        {
            if (choice.Count > best.Count) best = choice;
        }

        return best;
    }
}
