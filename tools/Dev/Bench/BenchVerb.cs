using System.Diagnostics;

namespace Tambor.Dev.Bench;

/// <summary>Measures the bare library, then each game and screen, every one in a process of its own.</summary>
sealed class BenchVerb : IVerb
{
    const string ChildOption = "--only";

    public string Usage => "bench [ID]";

    public string Purpose => "frame times, allocation, start time and memory, one JSON object a line";

    public bool Run(Arguments arguments)
    {
        var only = arguments.Option(ChildOption, "");
        var id = arguments.OptionalWord();
        arguments.End();
        if (only.Length > 0)
        {
            Console.WriteLine(only == Reference.Id ? Reference.Measure() : Subject.Named(only).Measure());
            return true;
        }

        var ids = id is null ? Subject.All.Select(subject => subject.Id) : [Subject.Named(id).Id];
        return Report.Each(ids.Prepend(Reference.Id), each => each, MeasureApart);
    }

    // Start time and peak memory mean something only in a fresh process.
    static void MeasureApart(string id)
    {
        using var child = Process.Start("dotnet", [typeof(BenchVerb).Assembly.Location, "bench", ChildOption, id]);
        child.WaitForExit();
        if (child.ExitCode != 0) throw new PlayException($"Its process ended with {child.ExitCode}.");
    }
}
