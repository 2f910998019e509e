using Tambor.MiniGame_FlowerClear;
using FlowerLevel = Tambor.MiniGame_FlowerClear.LevelMgr;

namespace Tambor.Dev;

/// <summary>
/// Picks three at a time of the kind with the most merges still to make, of which the heap holds more than three, so that
/// none need be taken while it is still falling.
/// </summary>
public static class FlowerPlan
{
    public const int Triple = 3;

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

    /// <summary>A fresh shop played on paper by the heap's own rule for kinds: the kind of each pick in turn, or null.</summary>
    public static List<int>? Solve(int kinds, int level)
    {
        var (heap, tasks, picks) = (new int[kinds], new int[kinds], new List<int>());
        var made = 0;
        for (; made < MapComponent.InitCount; made++) heap[FlowerHeap.KindOf(made, kinds)]++;
        Array.Fill(tasks, FlowerLevel.TaskCount(level));
        while (Array.Exists(tasks, task => task > 0))
        {
            if (Next(heap, tasks) is not { } kind) return null;
            for (var pick = 0; pick < Triple; pick++)
            {
                heap[kind]--;
                heap[FlowerHeap.KindOf(made++, kinds)]++;
                picks.Add(kind);
            }

            tasks[kind]--;
        }

        return picks;
    }
}
