namespace Tambor.MiniGames;

/// <summary>
/// A ring of slots about an axis, turned by a free angle that snaps to whole slots. Slot i faces the heading
/// i × <see cref="Pitch"/> + <see cref="Angle"/>, in degrees about the axis; which way a heading points in the world is the
/// game's to say, and the same for every ring of its board.
/// </summary>
public sealed class SlotRing<T>(T[] slots)
{
    public int Count => slots.Length;

    /// <summary>The angle between neighbouring slots.</summary>
    public float Pitch => 360f / slots.Length;

    /// <summary>How far the ring is turned, free while a finger turns it, on a whole step once it has snapped.</summary>
    public float Angle { get; set; }

    public T this[int slot]
    {
        get => slots[slot];
        set => slots[slot] = value;
    }

    public ReadOnlySpan<T> Slots => slots;

    public float HeadingOf(int slot) => slot * Pitch + Angle;

    /// <summary>
    /// The slot that faces a heading most nearly, the first of equally near ones; null when even that one is further off
    /// than <paramref name="tolerance"/>, as on a ring left between steps.
    /// </summary>
    public int? Facing(float heading, float tolerance = 180)
    {
        var (best, nearest) = (-1, float.PositiveInfinity);
        for (var slot = 0; slot < slots.Length; slot++)
        {
            var apart = RingSnap.Apart(HeadingOf(slot), heading);
            if (apart < nearest) (best, nearest) = (slot, apart);
        }

        return nearest <= tolerance ? best : null;
    }

    /// <summary>Turns by whole slots; a positive count carries each slot to the heading of the one above it.</summary>
    public void TurnBy(int steps) => Angle = RingSnap.Wrap(Angle + steps * Pitch);

    /// <summary>The fewest whole steps, either way round, that bring a slot to face a heading.</summary>
    public int StepsToFace(int slot, float heading) => (int)MathF.Round(RingSnap.Signed(heading - HeadingOf(slot)) / Pitch);

    /// <summary>The slot of those that hold a wanted value which needs the fewest steps to face a heading; null if none does.</summary>
    public int? NearestTo(float heading, Func<T, bool> wanted)
    {
        int? best = null;
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (wanted(slots[slot]) && (best is not { } found || Math.Abs(StepsToFace(slot, heading)) < Math.Abs(StepsToFace(found, heading))))
                best = slot;
        }

        return best;
    }

    /// <summary>Puts the ring on its nearest whole step.</summary>
    public void Snap(SnapTie tie) => Angle = RingSnap.Wrap(RingSnap.Snap(Angle, Pitch, tie));
}
