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

    /// <summary>Takes each measured frame apart, at some cost to its time.</summary>
    public FrameProbe? Probe { get; set; }

    public event Action? Measured;

    /// <summary>
    /// The processor time of the whole process, the driver's threads too, over the frames noted since the last
    /// <see cref="Restart"/>: a machine busy with other work stretches it far less than it stretches the frames.
    /// </summary>
    public double ProcessorMsPerFrame => (processorAtLimit ?? Figures.ProcessorSoFar) - processorAtStart is var spent && Frames.Count > 0
        ? spent / Frames.Count
        : 0;

    double processorAtStart;
    double? processorAtLimit;

    /// <summary>Forgets the frames noted so far.</summary>
    public void Restart()
    {
        Frames.Clear();
        (processorAtStart, processorAtLimit) = (Figures.ProcessorSoFar, null);
    }

    public void Frame(Runtime run)
    {
        if (Frames.Count >= Limit)
        {
            run.Step();
            return;
        }

        var (start, bytes, processor) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), ThreadClock.Milliseconds);
        Probe?.Begin(FrameProbe.Stage.Logic);
        run.Step();
        var logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        processor = ThreadClock.Milliseconds - processor;
        Window!.Draw(run);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Frames.Add(new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, logic, bytes, processor));
        if (Frames.Count == Limit) processorAtLimit = Figures.ProcessorSoFar;
        Measured?.Invoke();
    }

    public void Shot(Player player, string name, float settle) => player.Run(settle);
}
