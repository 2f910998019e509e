using System.Globalization;
using System.Runtime;
using System.Text;

namespace Tambor.Dev.Bench;

/// <summary>
/// What ran before a first frame, step by step: when each step ended, on which thread, and how many methods the runtime had
/// compiled by then and how long that took it. The counts of compiled methods do not depend on how busy the machine is.
/// </summary>
sealed class Timeline(string title)
{
    readonly List<string> lines = [];
    readonly Lock guard = new();

    /// <summary>Notes that a step has just ended.</summary>
    public void Mark(string step)
    {
        var (at, methods, compiling) = (Figures.SinceLaunch, JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime());
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{at,7:0} ms  thread {Environment.CurrentManagedThreadId,2}  {methods,6} methods compiled in {compiling.TotalMilliseconds,5:0} ms  {step}");
        lock (guard) lines.Add(line);
    }

    public override string ToString()
    {
        var text = new StringBuilder().AppendLine(title);
        lock (guard)
        {
            foreach (var line in lines) text.AppendLine(line);
        }

        return text.ToString();
    }
}
