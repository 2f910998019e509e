using Tambor.Kit;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>
/// A level of the shop on plain data, for the plan and the replay: the heap counted by kind, the column, the orders, the
/// flowers on their way to their slots, and the level's clock, stepped a frame at a time as the game steps them. Its
/// column and orders are the game's own rules; the heap makes each flower's kind by the game's rule for kinds.
/// </summary>
sealed class FlowerShop
{
    /// <summary>How long a picked flower takes to reach its slot.</summary>
    public const float FlightSeconds = 0.2f;

    const float Frame = Time.FrameLength;

    readonly int[] heap;
    readonly List<(ColumnSlot Slot, int Kind, float LandsAt)> flights = [];
    int made;

    FlowerShop(int kinds, int level, int made)
    {
        (heap, Tasks, this.made) = (new int[kinds], new FlowerTasks(kinds), made);
        for (var i = 0; i < MapComponent.InitCount; i++) heap[FlowerHeap.KindOf(this.made++, kinds)]++;
        Tasks.Reset(level);
        Column.Reset();
    }

    public FlowerColumn Column { get; } = new();

    public FlowerTasks Tasks { get; }

    /// <summary>The flowers in the heap, by kind.</summary>
    public IReadOnlyList<int> Heap => heap;

    /// <summary>The seconds of play so far.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Every order is filled before the clock runs out.</summary>
    public bool IsWon => Tasks.IsDone && Elapsed < TimedLevelMgr<E_Event, E_AD>.LevelTimer;

    /// <summary>A level as the game builds it, its heap filled, after the heap has made so many flowers in earlier levels.</summary>
    public static FlowerShop Open(int kinds, int level, int made = 0) => new(kinds, level, made);

    /// <summary>Picks a flower of the kind and lets the time go by; false where there is none, or no slot to take it.</summary>
    public bool Play(FlowerPick pick)
    {
        if (!Pick(pick.Kind)) return false;
        Run(pick.Wait);
        return true;
    }

    /// <summary>Sends a flower of the kind to the next slot, and the heap makes another; false where either is lacking.</summary>
    public bool Pick(int kind)
    {
        if (heap[kind] == 0 || Column.Take() is not { } slot) return false;
        heap[kind]--;
        heap[FlowerHeap.KindOf(made++, heap.Length)]++;
        flights.Add((slot, kind, Elapsed + FlightSeconds));
        return true;
    }

    /// <summary>The column rises and the flowers on their way land, a frame at a time.</summary>
    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            Elapsed += Frame;
            Column.Rise(Frame);
            for (var i = 0; i < flights.Count; i++)
            {
                var (slot, kind, landsAt) = flights[i];
                if (landsAt > Elapsed + Frame / 2) continue;
                flights.RemoveAt(i--);
                if (Column.Fill(slot, kind) is not null) Tasks.CutAType(kind);
            }
        }
    }
}
