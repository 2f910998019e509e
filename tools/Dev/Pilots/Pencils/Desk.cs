using Tambor.PencilCaseMerge;

namespace Tambor.Dev;

/// <summary>
/// A desk on paper, for the search and the proof: each box's pencils by slot, null for the free one, and the boxes put away.
/// A pencil moves into the free slot where the scene's <see cref="DeskRules"/> allow it; a box whose every slot holds its
/// colour is put away at once, as it is when dealt so.
/// </summary>
sealed class Desk
{
    readonly int?[][] slots;
    readonly bool[] complete;

    public Desk(IReadOnlyList<int> targets, int?[][] slots, int discardColor)
    {
        (Targets, this.slots, DiscardColor, complete) = (targets, slots, discardColor, new bool[targets.Count]);
        PutAway();
    }

    /// <summary>The desk as the game lays a deal out: a pencil in every slot but the first box's first.</summary>
    public static Desk Of(Deal deal)
    {
        var pencils = new Queue<int?>([null, .. deal.Pencils.Select(pencil => (int?)pencil)]);
        int?[][] slots = [.. deal.Boxes.Select(box => Enumerable.Range(0, box.Capacity).Select(_ => pencils.Dequeue()).ToArray())];
        return new Desk([.. deal.Boxes.Select(box => box.Color)], slots, deal.DiscardColor);
    }

    public IReadOnlyList<int> Targets { get; }

    public int DiscardColor { get; }

    public bool IsWon => DeskRules.IsWon(Targets.Select((target, box) => (target, complete[box])), DiscardColor);

    /// <summary>The slots of the boxes still on the desk.</summary>
    public IEnumerable<Place> Places =>
        slots.SelectMany((box, index) => box.Select((_, slot) => new Place(index, slot))).Where(place => !complete[place.Box]);

    public int? At(Place place) => slots[place.Box][place.Slot];

    /// <summary>The pencil on one slot into the free one: false, with nothing moved, where the rules refuse it.</summary>
    public bool Move(Place from, Place to)
    {
        if (!DeskRules.CanMove(At(from), At(to), complete[from.Box], complete[to.Box])) return false;
        (slots[to.Box][to.Slot], slots[from.Box][from.Slot]) = (At(from), null);
        PutAway();
        return true;
    }

    void PutAway()
    {
        for (var box = 0; box < Targets.Count; box++) complete[box] |= DeskRules.IsSorted(Targets[box], slots[box]);
    }

    /// <summary>A slot, by its box and its place in the box.</summary>
    public readonly record struct Place(int Box, int Slot)
    {
        public override string ToString() => $"{Box}.{Slot}";
    }
}
