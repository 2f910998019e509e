namespace Tambor.RainByCarScene;

/// <summary>
/// A map from ids that is read in the order of its slots: a new entry takes the slot that was freed last, when there is one,
/// and a new slot at the end otherwise. Without removals that is the order of insertion. The game's tie-breaks lean on it.
/// </summary>
public sealed class SlotMap<T>
{
    readonly List<Slot> slots = [];
    readonly Stack<int> freed = [];
    readonly Dictionary<int, int> slotOf = [];

    public int Count => slotOf.Count;

    /// <summary>The entries in slot order.</summary>
    public IEnumerable<(int Key, T Value)> Entries
    {
        get
        {
            foreach (var slot in slots)
                if (slot.IsUsed) yield return (slot.Key, slot.Value);
        }
    }

    /// <summary>The entries in slot order, read without making garbage, as a check that runs every frame must.</summary>
    public Enumerator GetEnumerator() => new(this);

    public IEnumerable<int> Keys => Entries.Select(entry => entry.Key);

    public IEnumerable<T> Values => Entries.Select(entry => entry.Value);

    public T this[int key] => slots[slotOf[key]].Value;

    public bool ContainsKey(int key) => slotOf.ContainsKey(key);

    public bool TryGetValue(int key, out T value)
    {
        var found = slotOf.TryGetValue(key, out var index);
        value = found ? slots[index].Value : default!;
        return found;
    }

    /// <exception cref="ArgumentException">The key is there already.</exception>
    public void Add(int key, T value)
    {
        if (slotOf.ContainsKey(key)) throw new ArgumentException($"The key {key} is there already.", nameof(key));
        var index = freed.Count > 0 ? freed.Pop() : slots.Count;
        if (index == slots.Count) slots.Add(default);
        slots[index] = new Slot(key, value, IsUsed: true);
        slotOf[key] = index;
    }

    public bool Remove(int key)
    {
        if (!slotOf.Remove(key, out var index)) return false;
        slots[index] = default;
        freed.Push(index);
        return true;
    }

    /// <summary>The key of the first entry, in slot order, whose value matches; -1 when none does.</summary>
    public int KeyOf(Func<T, bool> match)
    {
        foreach (var slot in slots)
            if (slot.IsUsed && match(slot.Value)) return slot.Key;
        return -1;
    }

    public void Clear()
    {
        slots.Clear();
        freed.Clear();
        slotOf.Clear();
    }

    /// <summary>A copy with its values mapped, whose slots, and so its order after later changes, are the same.</summary>
    public SlotMap<TOut> Select<TOut>(Func<T, TOut> map)
    {
        var copy = new SlotMap<TOut>();
        foreach (var slot in slots) copy.slots.Add(slot.IsUsed ? new(slot.Key, map(slot.Value), true) : default);
        foreach (var index in freed.Reverse()) copy.freed.Push(index);
        foreach (var (key, index) in slotOf) copy.slotOf[key] = index;
        return copy;
    }

    readonly record struct Slot(int Key, T Value, bool IsUsed);

    /// <summary>Walks the used slots in order.</summary>
    public struct Enumerator(SlotMap<T> map)
    {
        int index = -1;

        public readonly (int Key, T Value) Current => (map.slots[index].Key, map.slots[index].Value);

        public bool MoveNext()
        {
            while (++index < map.slots.Count)
                if (map.slots[index].IsUsed) return true;
            return false;
        }
    }
}
