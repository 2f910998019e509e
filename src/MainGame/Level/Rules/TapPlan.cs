namespace Tambor;

/// <summary>The order in which the proof and the pilot tap a level's vehicles, and why it cannot jam.</summary>
public static class TapPlan
{
    /// <summary>Each vehicle as its passengers come, straight after whatever blocks it.</summary>
    public static List<int> TapOrder(this Puzzle puzzle)
    {
        var order = new List<int>();
        VehicleSet seen = default;
        foreach (var vehicle in puzzle.ByLayer) Free(vehicle);
        return order;

        void Free(int vehicle)
        {
            if (seen.Has(vehicle)) return;
            seen += vehicle;
            foreach (var blocker in puzzle.Vehicles[vehicle].Blockers(default)) Free(blocker);
            order.Add(vehicle);
        }
    }

    /// <summary>Whether <see cref="TapOrder"/> wins however the passengers of each segment are mixed.</summary>
    public static bool IsAlwaysWinnable(this Puzzle puzzle, IReadOnlyList<LevelDiff> levelDiffs)
    {
        var rehearsal = new Rehearsal(puzzle);
        return ColourRules.Segments(puzzle.Offers, puzzle.Seats, levelDiffs).All(rehearsal.TrySeat);
    }
}
