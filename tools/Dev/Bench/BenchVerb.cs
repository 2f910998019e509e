using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tambor.Dev.Bench;

/// <summary>
/// Measures the bare library, then each game and screen, every one in a process of its own. Several runs interleave the
/// subjects with the reference, so that a machine that slows down for a while slows both, and end with a summary.
/// </summary>
sealed class BenchVerb : IVerb
{
    const string ChildOption = "--only";

    public string Usage => "bench [ID] [--runs N] [--breakdown]";

    public string Purpose => "frame times, allocation, start time and memory, one JSON object a line; with --runs, a summary; " +
        "--breakdown takes ID's frames apart by stage instead";

    public bool Run(Arguments arguments)
    {
        var only = arguments.Option(ChildOption, "");
        var runs = arguments.Option("--runs", 1);
        var breakdown = arguments.Flag("--breakdown");
        var id = arguments.OptionalWord();
        arguments.End();
        if (breakdown)
        {
            // In this process: its times are slowed by the stops between stages anyway, and its counts do not depend on them.
            Console.WriteLine(Subject.Named(id ?? throw new UsageException("--breakdown takes apart one subject.")).Measure(Console.Out));
            return true;
        }

        if (only.Length > 0)
        {
            Console.WriteLine(only == Reference.Id ? Reference.Measure() : Subject.Named(only).Measure());
            return true;
        }

        if (runs < 1) throw new UsageException("--runs needs at least one run.");
        var ids = (id is null ? Subject.All.Select(subject => subject.Id) : [Subject.Named(id).Id]).ToList();
        var summary = new BenchSummary();
        var passed = true;
        for (var run = 0; run < runs; run++)
        {
            // The reference beside each subject, not once a run: a slow stretch of the machine then shows in both.
            foreach (var subject in ids)
            {
                passed &= Report.Each([Reference.Id, subject], each => each, each => summary.Add(MeasureApart(each)));
            }
        }

        if (ids.Count > 1 || runs > 1) summary.Print(Console.Out);
        return passed;
    }

    // Start time and peak memory mean something only in a fresh process.
    static JsonObject MeasureApart(string id)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BenchVerb).Assembly.Location, "bench", ChildOption, id])
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start) ?? throw new PlayException("Its process did not start.");
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0) throw new PlayException($"Its process ended with {child.ExitCode}.");
        var line = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Last();
        Console.WriteLine(line);
        return JsonNode.Parse(line)?.AsObject() ?? throw new PlayException($"It printed no figures: {line}");
    }
}
