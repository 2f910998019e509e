using Tambor.MiniGame_FlowerClear;

namespace Tambor.Dev;

/// <summary>
/// Picks three at a time of the kind with the most merges still to make, of which the heap holds more than three, so that
/// none need be taken while it is still falling.
/// </summary>
public static class FlowerPlan
{
    public const int Triple = 3;

    /// <summary>How long the pilot waits after a third pick, by when its flower has landed.</summary>
    public const float Landing = Item_FlowerItemElement.Seconds / 2;

    /// <summary>The kind to pick three of next, or null if the heap runs short of every kind still needed.</summary>
    public static int? Next(IReadOnlyList<int> heap, IReadOnlyList<int> tasks)
    {
        int? best = null;
        for (var kind = 0; kind < heap.Count; kind++)
        {
            if (tasks[kind] <= 0 || heap[kind] <= Triple) continue;
            if (best is not { } other || (tasks[kind], heap[kind]).CompareTo((tasks[other], heap[other])) > 0) best = kind;
        }

        return best;
    }
}
