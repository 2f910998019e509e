namespace Tambor;

/// <summary>The rule of the wait spots: a tapped vehicle that can leave takes the first free spot, in the spots' order.</summary>
public static class Parking
{
    /// <summary>The place in <paramref name="spots"/> of the spot that a tapped vehicle takes; -1 if none is free.</summary>
    public static int FirstFree<T>(IReadOnlyList<T> spots) where T : ISpot
    {
        for (var i = 0; i < spots.Count; i++)
        {
            if (spots[i].IsFree) return i;
        }

        return -1;
    }

    public static int FreeCount<T>(IReadOnlyList<T> spots) where T : ISpot
    {
        var free = 0;
        for (var i = 0; i < spots.Count; i++) free += spots[i].IsFree ? 1 : 0;
        return free;
    }
}
