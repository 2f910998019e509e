using Tambor.PencilCaseMerge;

namespace Tambor.Dev;

/// <summary>
/// Plays a desk on paper by the game's rules: the free slot takes a stray pencil of its box's colour. Only the box of the
/// held-back pencil can have none to take, and then it lends its slot to any stray.
/// </summary>
static class PencilPlan
{
    const int MostMoves = 200;

    /// <summary>The moves, each from a slot to the free slot, as box and slot; null if they do not win within reason.</summary>
    /// <param name="slots">Each box's pencils by slot, null for the free one; a box that is sorted is put away at once.</param>
    public static List<(Place From, Place To)>? Solve(IReadOnlyList<int> targets, int?[][] slots, int discardColor)
    {
        var (complete, moves) = (new bool[targets.Count], new List<(Place, Place)>());
        while (true)
        {
            for (var box = 0; box < targets.Count; box++) complete[box] |= DeskRules.IsSorted(targets[box], slots[box]);
            if (DeskRules.IsWon(targets.Select((target, box) => (target, complete[box])), discardColor)) return moves;
            var open = Places().Where(place => !complete[place.Box]).ToList();
            if (moves.Count == MostMoves || open.Find(place => At(place) is null) is not { } free) return null;
            var strays = open.FindAll(place => At(place) is { } pencil && pencil != targets[place.Box] && place.Box != free.Box);
            if (strays.Count == 0) return null;
            var from = strays.Find(place => At(place) == targets[free.Box]) ?? strays[0];
            (slots[free.Box][free.Slot], slots[from.Box][from.Slot]) = (At(from), null);
            moves.Add((from, free));
        }

        IEnumerable<Place> Places() => slots.SelectMany((box, index) => box.Select((_, slot) => new Place(index, slot)));

        int? At(Place place) => slots[place.Box][place.Slot];
    }

    /// <summary>A deal as the game lays it out: a pencil in every slot but the first box's first.</summary>
    public static List<(Place From, Place To)>? Solve(Deal deal)
    {
        var pencils = new Queue<int?>([null, .. deal.Pencils.Select(pencil => (int?)pencil)]);
        int?[][] slots = [.. deal.Boxes.Select(box => Enumerable.Range(0, box.Capacity).Select(_ => pencils.Dequeue()).ToArray())];
        return Solve([.. deal.Boxes.Select(box => box.Color)], slots, deal.DiscardColor);
    }

    /// <summary>A slot, by its box and its place in the box.</summary>
    public sealed record Place(int Box, int Slot)
    {
        public override string ToString() => $"{Box}.{Slot}";
    }
}
