using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tambor.Dev.Bench;

/// <summary>One line of the benchmark. Times are in milliseconds.</summary>
/// <param name="ProcessorPerFrame">Milliseconds of processor time a frame, on all of the process's threads.</param>
/// <param name="Waiting">
/// Processor cores kept busy, all threads together, while nobody touches the game; the frames it draws a second meanwhile;
/// and the cores it keeps busy minimised.
/// </param>
sealed record Figures(
    string Id,
    IReadOnlyList<FrameCost> Frames,
    double ProcessorPerFrame,
    double Enter,
    double FirstFrame,
    double PeakMegabytes,
    (double Cores, double Frames, double Minimised)? Waiting = null)
{
    public const int Width = 540, Height = 960;

    public static double SinceLaunch => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public static double ProcessorSoFar => Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;

    public static double PeakSoFar => Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);

    public override string ToString()
    {
        var figures = new JsonObject
        {
            ["id"] = Id,
            ["frame_ms_p50"] = Percentile(50, frame => frame.Total),
            ["frame_ms_p99"] = Percentile(99, frame => frame.Total),
            ["cpu_ms_per_frame"] = Math.Round(ProcessorPerFrame, 2),
            ["logic_ms_p99"] = Percentile(99, frame => frame.Logic),
            ["logic_cpu_ms_p99"] = Percentile(99, frame => frame.LogicProcessor),
            ["alloc_bytes_per_frame"] = Math.Round(Frames.Average(frame => frame.Bytes)),
            ["enter_ms"] = Math.Round(Enter),
            ["first_frame_ms"] = Math.Round(FirstFrame),
            ["peak_mb"] = Math.Round(PeakMegabytes),
        };
        if (Waiting is var (cores, frames, minimised))
        {
            figures["waiting_cores"] = Math.Round(cores, 3);
            figures["waiting_fps"] = Math.Round(frames, 1);
            figures["minimised_cores"] = Math.Round(minimised, 4);
        }

        return figures.ToJsonString();
    }

    double Percentile(int rank, Func<FrameCost, double> part) =>
        Math.Round(Frames.Select(part).Order().ElementAt((Frames.Count - 1) * rank / 100), 2);
}
