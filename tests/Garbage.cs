namespace Tambor.Tests;

/// <summary>What a stretch of steady work leaves on the heap from this thread.</summary>
static class Garbage
{
    /// <summary>
    /// The fewest bytes that any of a few runs of <paramref name="stretch"/> allocated on this thread. When a background collection
    /// begins, which other threads' garbage may set off at any moment, the runtime writes the unused rest of this thread's
    /// allocation buffer (up to some kilobytes) into its count as if allocated. Garbage that steady work makes shows in every run,
    /// that jump in one.
    /// </summary>
    public static long Of(Action stretch, int runs = 3)
    {
        var fewest = long.MaxValue;
        for (var run = 0; run < runs && fewest != 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
