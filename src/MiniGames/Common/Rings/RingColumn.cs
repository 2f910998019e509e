namespace Tambor.MiniGames;

/// <summary>
/// The test of a column across a board of rings: on each ring in turn, the slot that faces one heading. Each game says
/// which rings in which order, how near a slot must face, which values it gathers (to send away or to shake) and which
/// one every ring must show.
/// </summary>
public static class RingColumn
{
    /// <summary>
    /// True when every ring has a slot facing the heading and each holds a wanted value. <paramref name="gathered"/> is
    /// filled, in ring order, with the facing slots whose values are gathered, whether the column matches or not.
    /// </summary>
    public static bool Test<T>(
        IReadOnlyList<SlotRing<T>> rings, IEnumerable<int> order, float heading, float tolerance,
        Func<T, bool> wanted, Func<T, bool> gather, List<RingSlot> gathered)
    {
        gathered.Clear();
        var matches = true;
        foreach (var ring in order)
        {
            if (rings[ring].Facing(heading, tolerance) is not { } slot)
            {
                matches = false;
                continue;
            }

            var value = rings[ring][slot];
            if (gather(value)) gathered.Add(new RingSlot(ring, slot));
            if (!wanted(value)) matches = false;
        }

        return matches;
    }
}
