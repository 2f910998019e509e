namespace Tambor.RainByCarScene;

/// <summary>
/// The re-sort booster's reckoning, on colours alone: everyone still in the queues is gathered into one pool, reordered so
/// that the parked cars' free seats and the next cars come first, and dealt back across the queues, each keeping its length.
/// </summary>
public static class Resort
{
    /// <summary>Car slots that the head of the new order serves.</summary>
    public const int CarSlots = 5;

    /// <summary>
    /// The pool: each non-empty queue's sequence spread through it, entry j of the k-th such queue at k·(j + 1), so the first
    /// queue's lies reversed at the front. A place past the end is the end.
    /// </summary>
    public static List<int> Gather(IEnumerable<IReadOnlyList<int>> sequences)
    {
        List<int> pool = [];
        var k = 0;
        foreach (var sequence in sequences)
        {
            if (sequence.Count == 0) continue;
            for (var j = 0; j < sequence.Count; j++) pool.Insert(Math.Min(k * (j + 1), pool.Count), sequence[j]);
            k++;
        }

        return pool;
    }

    /// <summary>
    /// The new order: for each parked car's free seats, then for each of the next cars up to five slots in all, the colour
    /// taken from the pool where it has one; then the rest in four bands of a tenth, three tenths, three tenths and the rest,
    /// each shuffled on its own. It holds exactly what the pool held.
    /// </summary>
    public static List<int> InGameToRefreshAllTypes(
        List<int> pool, IReadOnlyList<(int Colour, int FreeSeats)> cars, IReadOnlyList<int> allItemGroupType, Dice dice)
    {
        List<int> head = [];
        for (var slot = 0; slot < CarSlots; slot++)
        {
            int colour, wanted;
            if (slot < cars.Count) (colour, wanted) = cars[slot];
            else if (slot - cars.Count < allItemGroupType.Count) (colour, wanted) = (allItemGroupType[slot - cars.Count], LevelDeal.carMult);
            else break;

            for (var i = 0; i < wanted; i++)
                if (pool.Remove(colour)) head.Add(colour);
        }

        var n = pool.Count;
        int[] bands = [n / 10, 3 * n / 10, 3 * n / 10];
        var start = 0;
        foreach (var length in bands.Append(n - bands.Sum()))
        {
            head.AddRange(LevelDeal.Shuffle(pool.GetRange(start, length), dice));
            start += length;
        }

        return head;
    }

    /// <summary>
    /// Deals the new order back across the queues, position by position in queue order, until it is used up; each queue gets
    /// a sequence of the length given.
    /// </summary>
    public static List<List<int>> DealBack(IReadOnlyList<int> newOrder, IReadOnlyList<int> lengths)
    {
        var sequences = lengths.Select(_ => new List<int>()).ToList();
        var next = 0;
        for (var idx = 0; next < newOrder.Count; idx++)
        {
            var dealt = false;
            for (var q = 0; q < lengths.Count && next < newOrder.Count; q++)
            {
                if (lengths[q] <= idx) continue;
                sequences[q].Add(newOrder[next++]);
                dealt = true;
            }

            if (!dealt) break;
        }

        return sequences;
    }
}
