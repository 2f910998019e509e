namespace Tambor.MiniGame_FlowerClear;

/// <summary>
/// The ever rising column of slots, top first. A picked flower goes to the first free slot below the one that took the last,
/// or, failing one, to the middle; three alike in a row below the top slot merge and empty their slots; the top slot
/// leaves with whatever it holds, and an empty one joins below.
/// </summary>
sealed class FlowerColumn
{
    /// <summary>As many as fit, with room for one rising, between the awning and the planter.</summary>
    public const int CreateCount = 10;

    /// <summary>In points of the screen: a slot's side, and the gap below it.</summary>
    public const float SlotSide = 106, Gap = 12;

    public const float Pitch = SlotSide + Gap;

    /// <summary>Points of the screen a second.</summary>
    public const float MoveSpeed = 44;

    /// <summary>Alike side by side, so many merge.</summary>
    public const int Triple = 3;

    readonly List<ColumnSlot> slots = [];

    /// <summary>The slot that took the last flower.</summary>
    ColumnSlot? _itemFlowerItemPointer;

    public IReadOnlyList<ColumnSlot> Slots => slots;

    public int IndexOf(ColumnSlot slot) => slots.IndexOf(slot);

    /// <summary>A full column of empty slots, the first a pitch below the top.</summary>
    public void Reset()
    {
        _itemFlowerItemPointer = null;
        slots.Clear();
        for (var i = 0; i < CreateCount; i++) Add();
    }

    /// <summary>Takes every slot away; the last one used is forgotten only when the column is filled again.</summary>
    public void Clear() => slots.Clear();

    /// <summary>Locks and gives the first free slot below the last one used; failing a last one, only the middle.</summary>
    public ColumnSlot? Take()
    {
        var (first, end) = _itemFlowerItemPointer is null
            ? (slots.Count / 2, Math.Min(slots.Count, slots.Count / 2 + 1))
            : (slots.IndexOf(_itemFlowerItemPointer) + 1, slots.Count);
        for (var i = first; i < end; i++)
        {
            if (slots[i].IsLock) continue;
            slots[i].IsLock = true;
            return _itemFlowerItemPointer = slots[i];
        }

        return null;
    }

    /// <summary>
    /// A flower of the kind lands in its slot. If the two slots above hold its kind, and the top slot is not one of them, the
    /// three merge: they are emptied and given, the landed one first. A slot that has left the column takes the flower with it.
    /// </summary>
    public ColumnSlot[]? Fill(ColumnSlot slot, int kind)
    {
        var index = slots.IndexOf(slot);
        if (index < 0) return null;
        slot.t_Type = kind;
        if (index < Triple || slots[index - 1].t_Type != kind || slots[index - 2].t_Type != kind) return null;
        ColumnSlot[] run = [slot, slots[index - 1], slots[index - 2]];
        foreach (var merged in run) merged.RefreshNull();

        // The next flower goes just below a slot still waiting above the merge, into the emptied slots.
        _itemFlowerItemPointer = index > Triple && slots[index - Triple].IsLock ? slots[index - Triple] : null;
        return run;
    }

    /// <summary>Every slot rises; one that reaches the top leaves with what it holds and is given, and an empty one joins below.</summary>
    public ColumnSlot? Rise(float seconds)
    {
        foreach (var slot in slots) slot.Y += MoveSpeed * seconds;
        if (slots is not [{ Y: >= 0 } top, ..]) return null;
        if (_itemFlowerItemPointer == top) _itemFlowerItemPointer = null;
        slots.RemoveAt(0);
        Add();
        return top;
    }

    void Add() => slots.Add(new ColumnSlot { Y = (slots is [.., var last] ? last.Y : 0) - Pitch });
}
