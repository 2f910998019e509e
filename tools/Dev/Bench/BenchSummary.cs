using System.Globalization;
using System.Text.Json.Nodes;
using Tambor.MiniGames;

namespace Tambor.Dev.Bench;

/// <summary>
/// The figures of one or more runs, as a table: for each subject the worst run of each figure, as a multiple of the
/// reference measured just before it where its limit is one, and the limits that the worst run misses.
/// </summary>
sealed class BenchSummary
{
    /// <summary>A screen that draws no more than this many frames a second while untouched is one on which nothing moves.</summary>
    const double StillFrames = 2;

    /// <summary>Each column: its figure, the reference's figure that its limit is a multiple of (none: absolute), and the limit.</summary>
    static readonly Column[] Columns =
    [
        new("median/ref", "frame_ms_p50", "frame_ms_p50", 1),
        new("p99/ref", "frame_ms_p99", "frame_ms_p50", 2),
        new("logic p99/ref", "logic_ms_p99", "frame_ms_p50", 0.1),

        // The same steps' own processor time, with no limit: where it is far below the figure above, the step waited for a core.
        new("logic cpu p99/ref", "logic_cpu_ms_p99", "frame_ms_p50", double.PositiveInfinity),
        new("entering/ref", "enter_ms", "frame_ms_p50", 20),
        new("first frame/ref", "first_frame_ms", "first_frame_ms", 1.5),
        new("peak/ref", "peak_mb", "peak_mb", 2),
        new("alloc B/frame", "alloc_bytes_per_frame", null, 128),
        new("cpu/ref", "cpu_ms_per_frame", "cpu_ms_per_frame", 1),
        new("waiting cores", "waiting_cores", null, double.PositiveInfinity),
        new("minimised cores", "minimised_cores", null, 0.02),
    ];

    static readonly string[] ReferenceFigures = ["frame_ms_p50", "cpu_ms_per_frame", "first_frame_ms", "peak_mb"];

    readonly List<(string Id, List<(JsonObject Figures, JsonObject Reference)> Runs)> subjects = [];
    readonly List<JsonObject> references = [];

    /// <summary>Takes the figures of a reference, or of a subject measured after the last reference taken.</summary>
    public void Add(JsonObject figures)
    {
        var id = (string?)figures["id"] ?? throw new PlayException("A line of figures has no id.");
        if (id == Reference.Id)
        {
            references.Add(figures);
            return;
        }

        if (references.Count == 0) throw new PlayException($"{id} was measured before any reference.");
        var index = subjects.FindIndex(subject => subject.Id == id);
        if (index < 0) subjects.Add((id, []));
        subjects[index < 0 ? ^1 : index].Runs.Add((figures, references[^1]));
    }

    public void Print(TextWriter output)
    {
        if (references.Count == 0 || subjects.Count == 0) return;
        var runs = subjects.Max(subject => subject.Runs.Count);
        output.WriteLine();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"The worst of {runs} run{(runs == 1 ? "" : "s")}, each against the reference measured just before it:"));
        output.WriteLine();
        output.WriteLine($"| subject | {string.Join(" | ", Columns.Select(column => column.Title))} | limits missed |");
        output.WriteLine($"|---|{string.Concat(Columns.Select(_ => "---|"))}---|");
        var missedAll = 0;
        foreach (var (id, list) in subjects)
        {
            var cells = new List<string>();
            var missed = new List<string>();
            foreach (var column in Columns)
            {
                var values = list.Select(run => column.Of(run.Figures, run.Reference)).OfType<double>().ToList();
                if (values.Count == 0)
                {
                    cells.Add("–");
                    continue;
                }

                var worst = values.Max();
                var limit = column.Limit(id, list);
                cells.Add(column.Cell(worst, list));
                if (worst > limit) missed.Add(column.Title);
            }

            missedAll += missed.Count;
            output.WriteLine($"| {Named(id)} | {string.Join(" | ", cells)} | {(missed.Count == 0 ? "none" : string.Join(", ", missed))} |");
        }

        output.WriteLine();
        output.WriteLine("Reference, " + string.Join(", ", ReferenceFigures.Select(figure => $"{figure} {Range(references.Select(reference => Value(reference, figure)).OfType<double>().ToList())}")));
        output.WriteLine(missedAll == 0 ? "Every limit holds." : $"{missedAll} limits missed.");
        output.WriteLine("Limits: median ≤ 1× the reference's median, p99 ≤ 2×, logic p99 ≤ 0.1×, entering ≤ 20×, first frame ≤ 1.5× the "
            + "empty window's, peak ≤ 2×, ≤ 128 bytes a frame, processor time a frame ≤ the reference's, waiting ≤ 1 core on the home "
            + $"screen and the hub and ≤ 0.1 where nothing moves (≤ {StillFrames:0} frames drawn a second), minimised ≤ 0.02 cores.");
    }

    /// <summary>A mini-game by the English name of its tile, with its id; the main puzzle, the home screen and the hub by theirs.</summary>
    static string Named(string id) => Catalogue.All.FirstOrDefault(game => game.Key == id) is { } game ? $"{game.English} ({id})"
        : id == Pilots.MainId ? $"main puzzle ({id})"
        : id;

    static double? Value(JsonObject figures, string name) => figures[name] is { } node ? node.GetValue<double>() : null;

    static string Text(double value) =>
        value.ToString(value >= 100 ? "0" : Math.Abs(value) < 0.1 ? "0.####" : "0.##", CultureInfo.InvariantCulture);

    static string Range(List<double> values) => values.Count == 0 ? "–"
        : values.Min() == values.Max() ? Text(values[0]) : $"{Text(values.Min())}…{Text(values.Max())}";

    sealed record Column(string Title, string Figure, string? Against, double Most)
    {
        /// <summary>The figure, as a multiple of the reference's where its limit is one.</summary>
        public double? Of(JsonObject figures, JsonObject reference)
        {
            if (Value(figures, Figure) is not { } value) return null;
            if (Against is null) return value;
            return Value(reference, Against) is > 0 and var yardstick ? value / yardstick : null;
        }

        /// <summary>Waiting has a limit only where a player waits: the home screen, the hub, and a screen on which nothing moves.</summary>
        public double Limit(string id, List<(JsonObject Figures, JsonObject Reference)> runs)
        {
            if (Figure != "waiting_cores") return Most;
            if (id is "Home" or "Hub") return 1;
            if (id == Subject.StillId) return 0.1;
            return runs.All(run => Value(run.Figures, "waiting_fps") <= StillFrames) ? 0.1 : Most;
        }

        public string Cell(double worst, List<(JsonObject Figures, JsonObject Reference)> runs)
        {
            if (Against is null) return Text(worst);
            var values = runs.Select(run => Value(run.Figures, Figure)).OfType<double>().ToList();
            var unit = Figure.EndsWith("_mb", StringComparison.Ordinal) ? " MB" : " ms";
            return $"{Text(worst)}× ({Range(values)}{unit})";
        }
    }
}
