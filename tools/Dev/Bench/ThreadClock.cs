using System.Runtime.InteropServices;

namespace Tambor.Dev.Bench;

/// <summary>
/// The processor time that the calling thread has had, which grows only while it runs: a step that took 4 ms of the wall
/// clock and 0.4 ms of this spent the rest waiting for a core.
/// </summary>
static partial class ThreadClock
{
    const int ThreadProcessorTime = 3;

    public static double Milliseconds =>
        clock_gettime(ThreadProcessorTime, out var now) == 0 ? now.Seconds * 1e3 + now.Nanoseconds / 1e6 : double.NaN;

    [StructLayout(LayoutKind.Sequential)]
    struct Moment
    {
        public long Seconds, Nanoseconds;
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, out Moment now);
}
