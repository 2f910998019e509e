/*
 * Routines wait in one of two lists, which Frame and EndOfFrame walk through Resume; Release
 * decides for each entry whether it leaves the list. Failed routines are kept until EndOfFrame, so
 * that an awaiter has the rest of the frame to observe the exception before it is logged.
 */
namespace Tambor.Engine;

/// <summary>Holds the paused routines of a run and resumes them, in the order in which they paused.</summary>
sealed class Scheduler
{
    readonly List<Held> frameWaits = [];
    readonly List<Held> endOfFrameWaits = [];
    readonly List<Routine> failed = [];

    public int Count => frameWaits.Count + endOfFrameWaits.Count;

    public void Hold(Routine routine, Pause pause)
    {
        if (pause.Kind == PauseKind.EndOfFrame) endOfFrameWaits.Add(new Held(routine, pause, NotBefore: 0));
        else frameWaits.Add(new Held(routine, pause, Time.Frame + 1));
    }

    public void ReportUnlessObserved(Routine routine) => failed.Add(routine);

    public void Frame() => Resume(frameWaits);

    public void EndOfFrame()
    {
        Resume(endOfFrameWaits);
        foreach (var routine in failed)
        {
            if (routine.UnobservedFault is { } fault) Log.Fault(fault);
        }

        failed.Clear();
    }

    static void Resume(List<Held> waits)
    {
        var clock = Runtime.Current.Clock;

        // A routine that pauses again lands beyond the count and waits for the next frame.
        int count = waits.Count, kept = 0;
        // Kept entries move down in order: if the second of three is released and pauses again,
        // kept is 2, one slot is removed, and the first, the third and the new entry remain.
        for (var i = 0; i < count; i++)
        {
            var held = waits[i];
            if (!Release(held, clock)) waits[kept++] = held;
        }

        waits.RemoveRange(kept, count - kept);
    }

    static bool Release(Held held, Clock clock)
    {
        if (held.Pause.Owner.IsOver || !held.Routine.IsRunning)
        {
            held.Routine.Stop();
            return true;
        }

        try
        {
            if (clock.Frame < held.NotBefore || !held.Pause.IsDue(clock)) return false;
        }
        catch (Exception exception)
        {
            // A condition that throws fails its own routine, and the others in the list still get
            // their turn.
            held.Routine.Fail(exception);
            return true;
        }

        held.Routine.Resume();
        return true;
    }

    readonly record struct Held(Routine Routine, Pause Pause, int NotBefore);
}
