namespace Tambor.RainByCarScene;

/// <summary>Whom the fill booster takes for a car: shown people first, then people not shown yet, each from the back.</summary>
public static class Filling
{
    /// <summary>
    /// The shown people of the car's colour, as (queue id, place in its shown list): the queues from the last to the first,
    /// and within each from the back to the front.
    /// </summary>
    public static IEnumerable<(int Queue, int Index)> Shown<TRider>(SlotMap<List<TRider>> queues, int colour) where TRider : IRider
    {
        var entries = queues.Entries.ToList();
        for (var q = entries.Count - 1; q >= 0; q--)
        {
            var (id, shown) = entries[q];
            for (var i = shown.Count - 1; i >= 0; i--)
                if (shown[i].type == colour) yield return (id, i);
        }
    }

    /// <summary>
    /// How many not yet shown people of the colour each queue gives, from the last queue to the first, up to
    /// <paramref name="free"/> in all; each takes the queue's earliest entries of that colour off its list.
    /// </summary>
    public static List<(int Queue, int Count)> TakePending(SlotMap<List<int>> pending, int colour, int free)
    {
        List<(int, int)> taken = [];
        foreach (var (id, list) in pending.Entries.Reverse())
        {
            if (free <= 0) break;
            var count = Math.Min(free, list.Count(entry => entry == colour));
            if (count == 0) continue;
            for (var i = 0; i < count; i++) list.Remove(colour);
            taken.Add((id, count));
            free -= count;
        }

        return taken;
    }
}
