namespace Tambor;

/// <summary>
/// Plays a puzzle's tap order a segment at a time. If the vehicles parked when a segment begins have a seat for all of it,
/// the order of its passengers cannot matter, and neither can the seed.
/// </summary>
public sealed class Rehearsal(Puzzle puzzle)
{
    readonly Queue<int> taps = new(puzzle.TapOrder());
    readonly Bays bays = new();

    /// <summary>Seats the whole segment, or nobody.</summary>
    public bool TrySeat(List<int> segment)
    {
        while (!bays.IsFull && taps.TryDequeue(out var vehicle)) bays.Park(puzzle.Vehicles[vehicle].Offer);
        return segment.CountBy(colour => colour).All(need => bays.FreeSeats(need.Key) >= need.Value)
            && segment.TrueForAll(bays.TryBoard);
    }
}
