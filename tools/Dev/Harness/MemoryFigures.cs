namespace Tambor.Dev;

/// <summary>The process's memory in whole megabytes: what is live after a full collection, what the collector keeps, and all.</summary>
readonly record struct MemoryFigures(int Live, int Committed, int Process)
{
    /// <summary>The heaps grow and give back by a few megabytes from one count to the next.</summary>
    const int Wobble = 6;

    const long Megabyte = 1 << 20;

    public static MemoryFigures Now() => new(
        (int)(GC.GetTotalMemory(forceFullCollection: true) / Megabyte),
        (int)(GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte),
        ProcessNow());

    /// <summary>The process's working set.</summary>
    public static int ProcessNow() => (int)(Environment.WorkingSet / Megabyte);

    /// <summary>Whether any of these is above <paramref name="before"/>'s by more than the heaps wander.</summary>
    public bool Exceeds(MemoryFigures before) =>
        Live > before.Live + Wobble || Committed > before.Committed + Wobble || Process > before.Process + Wobble;

    public override string ToString() => $"{Live}/{Committed}/{Process}";
}
