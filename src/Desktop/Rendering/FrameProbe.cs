using System.Diagnostics;
using System.Globalization;
using System.Text;
using static Tambor.Desktop.GlConstants;

namespace Tambor.Desktop;

/// <summary>
/// Takes a frame apart for a developer: the time of each stage, with the driver made to finish between stages, and the
/// counts that no load on the machine changes: draws, changes of state, triangles, and the samples that passed the depth
/// test (on the smooth surface four a pixel). Finishing between stages makes the whole slower; the shares still show
/// where the time goes. The game never makes one.
/// </summary>
sealed unsafe class FrameProbe : IDisposable
{
    /// <summary>Where a frame's time goes, in the order in which it is spent.</summary>
    public enum Stage
    {
        Logic,
        List,
        Clear,
        Opaque,
        Shadows,
        Transparent,
        Interface,
        Rasters,
        Resolve,
        Present,
    }

    static readonly int StageCount = Enum.GetValues<Stage>().Length;

    readonly Totals[] frame = new Totals[StageCount];
    readonly Totals[] sum = new Totals[StageCount];
    readonly Totals[] slowest = new Totals[StageCount];
    double slowestSeconds;
    int slowestFrame;
    readonly uint query = Gl.Generate(Gl.GenQueries);
    Stage current;
    DrawState lastState;
    object? lastProgram;
    long since;
    bool isCounting;

    public Stage Current => current;

    /// <summary>The frames added up so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Starts a frame in the stage given.</summary>
    public void Begin(Stage stage)
    {
        Array.Clear(frame);
        current = stage;
        since = Stopwatch.GetTimestamp();
        Gl.BeginQuery(SamplesPassed, query);
        isCounting = true;
    }

    /// <summary>Ends the stage under way, once the driver has done all that it was given, and begins another.</summary>
    public void Enter(Stage stage)
    {
        if (stage == current) return;
        Close();
        current = stage;
        Gl.BeginQuery(SamplesPassed, query);
        isCounting = true;
    }

    /// <summary>Enters a stage that interrupts the one under way, and gives the one to go back to.</summary>
    public Stage Interrupt(Stage stage)
    {
        var interrupted = current;
        Enter(stage);
        return interrupted;
    }

    /// <summary>Counts a change of state when what a draw is made under differs from the last draw's.</summary>
    public void Applied(in DrawState state, object program)
    {
        if (state == lastState && program == lastProgram) return;
        (lastState, lastProgram) = (state, program);
        frame[(int)current].StateChanges++;
    }

    public void Drew(int triangles)
    {
        frame[(int)current].Draws++;
        frame[(int)current].Triangles += triangles;
    }

    /// <summary>Ends the frame and adds it to the sum.</summary>
    public void End()
    {
        Close();
        var seconds = 0.0;
        for (var i = 0; i < StageCount; i++)
        {
            sum[i].Add(frame[i]);
            seconds += frame[i].Seconds;
        }

        if (seconds > slowestSeconds)
        {
            (slowestSeconds, slowestFrame) = (seconds, Frames);
            frame.CopyTo(slowest, 0);
        }

        Frames++;
    }

    /// <summary>A table of the stages, a frame's mean of each, and one of the slowest frame, which is often a first one.</summary>
    public string Report()
    {
        var text = new StringBuilder();
        Table(text, sum, Math.Max(1, Frames), $"{Frames} frames, means");
        text.AppendLine();
        Table(text, slowest, 1, $"the slowest, frame {slowestFrame}");
        return text.ToString();
    }

    static void Table(StringBuilder text, Totals[] stages, int frames, string title)
    {
        var all = default(Totals);
        foreach (var stage in stages) all.Add(stage);
        text.AppendLine(CultureInfo.InvariantCulture, $"stage          ms  share  draws  states  triangles    samples  ({title})");
        for (var i = 0; i <= StageCount; i++)
        {
            var (name, s) = i < StageCount ? (((Stage)i).ToString(), stages[i]) : ("all", all);
            text.Append(CultureInfo.InvariantCulture,
                $"{name,-11} {s.Seconds * 1000 / frames,7:0.00} {s.Seconds / Math.Max(all.Seconds, 1e-9),6:P0} {s.Draws / frames,6} ");
            text.AppendLine(CultureInfo.InvariantCulture,
                $"{s.StateChanges / frames,7} {s.Triangles / frames,10} {s.Samples / frames,10}");
        }
    }

    public void Dispose()
    {
        if (isCounting) Gl.EndQuery(SamplesPassed);
        Gl.Delete(Gl.DeleteQueries, query);
    }

    void Close()
    {
        Gl.Finish();
        var now = Stopwatch.GetTimestamp();
        frame[(int)current].Seconds += Stopwatch.GetElapsedTime(since, now).TotalSeconds;
        since = now;
        if (!isCounting) return;
        Gl.EndQuery(SamplesPassed);
        isCounting = false;
        uint samples;
        Gl.GetQueryObjectuiv(query, QueryResult, &samples);
        frame[(int)current].Samples += samples;
    }

    struct Totals
    {
        public double Seconds;
        public long Draws, StateChanges, Triangles, Samples;

        public void Add(in Totals other)
        {
            Seconds += other.Seconds;
            Draws += other.Draws;
            StateChanges += other.StateChanges;
            Triangles += other.Triangles;
            Samples += other.Samples;
        }
    }
}
