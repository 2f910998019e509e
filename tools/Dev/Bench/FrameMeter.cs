using System.Diagnostics;
using Tambor.Desktop;

namespace Tambor.Dev.Bench;

/// <summary>Steps and draws every frame in the real window and notes its cost. What the pilot does in between is not counted.</summary>
sealed class FrameMeter : IViewfinder
{
    /// <summary>Set once the window is open: the game takes its first step while it opens.</summary>
    public GameWindow? Window { get; set; }

    public List<FrameCost> Frames { get; } = [];

    /// <summary>Once this many frames have been noted, the game runs on unseen.</summary>
    public int Limit { get; set; } = int.MaxValue;

    public event Action? Measured;

    public void Frame(Runtime run)
    {
        if (Frames.Count >= Limit)
        {
            run.Step();
            return;
        }

        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        run.Step();
        var logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Window!.Draw(run);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Frames.Add(new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, logic, bytes));
        Measured?.Invoke();
    }

    public void Shot(Runtime run, string name)
    {
    }
}
