using System.Globalization;
using System.Text.Json.Nodes;

namespace Tambor.Dev.Bench;

/// <summary>
/// The figures of several runs: for each subject and figure, the median and the range, and the ratio of the median and
/// of the worst run to the reference's median figure that the limit is set against.
/// </summary>
sealed class BenchSummary
{
    /// <summary>Each figure, and the reference's figure that its limit is a multiple of (none: its limit is absolute).</summary>
    static readonly (string Figure, string? Against)[] Columns =
    [
        ("frame_ms_p50", "frame_ms_p50"),
        ("frame_ms_p99", "frame_ms_p50"),
        ("cpu_ms_per_frame", "cpu_ms_per_frame"),
        ("logic_ms_p99", "frame_ms_p50"),
        ("alloc_bytes_per_frame", null),
        ("enter_ms", "frame_ms_p50"),
        ("first_frame_ms", "first_frame_ms"),
        ("peak_mb", "peak_mb"),
        ("waiting_cores", null),
    ];

    readonly Dictionary<string, List<JsonObject>> runs = [];

    public void Add(JsonObject figures)
    {
        var id = (string?)figures["id"] ?? throw new PlayException("A line of figures has no id.");
        if (!runs.TryGetValue(id, out var list)) runs[id] = list = [];
        list.Add(figures);
    }

    public void Print(TextWriter output)
    {
        if (!runs.TryGetValue(Reference.Id, out var reference)) return;
        output.WriteLine();
        output.WriteLine("subject  figure  median  (least…most)  median/ref  worst/ref");
        foreach (var (id, list) in runs)
        {
            foreach (var (figure, against) in Columns)
            {
                var values = Values(list, figure);
                if (values.Count == 0) continue;
                var line = $"{id}  {figure}  {Text(Median(values))}  ({Text(values[0])}…{Text(values[^1])})";
                var yardstick = against is null ? 0 : Median(Values(reference, against));
                if (yardstick > 0 && id != Reference.Id)
                {
                    line += $"  {Text(Median(values) / yardstick)}×  {Text(values[^1] / yardstick)}×";
                }

                output.WriteLine(line);
            }
        }
    }

    /// <summary>A figure's values over the runs, least first; a run that lacks it gives none.</summary>
    static List<double> Values(List<JsonObject> list, string figure) =>
        [.. list.Select(run => run[figure]).OfType<JsonNode>().Select(node => node.GetValue<double>()).Order()];

    static double Median(List<double> sorted) =>
        sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;

    static string Text(double value) => value.ToString(value >= 100 ? "0" : "0.##", CultureInfo.InvariantCulture);
}
