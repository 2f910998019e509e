namespace Tambor.PencilCaseMerge;

/// <summary>Where a pencil may go, when a box is put away, and when the level is won.</summary>
static class DeskRules
{
    /// <summary>A pencil goes from a slot that holds one to the free slot, both in boxes still on the desk.</summary>
    public static bool CanMove(int? from, int? to, bool fromPutAway, bool toPutAway) =>
        from is not null && to is null && !fromPutAway && !toPutAway;

    /// <summary>Every slot of the box holds a pencil of its colour; an empty slot is null.</summary>
    public static bool IsSorted(int target, IEnumerable<int?> pencils) => pencils.All(pencil => pencil == target);

    /// <summary>Every box is put away but that of the held-back pencil, which can never be filled.</summary>
    public static bool IsWon(IEnumerable<(int Target, bool IsComplete)> boxes, int discardColor) =>
        boxes.All(box => box.IsComplete || box.Target == discardColor);
}
