namespace Tambor.QQXC;

/// <summary>
/// Cancellation sources registered under ids, to cancel awaited pops by their id or all at once. Nothing starts it: the
/// pops wait on the level's own timers, which end with the level.
/// </summary>
sealed class CancellationTokenSourceMgr : IDisposable
{
    /// <summary>The id that the next source without one of its own is given.</summary>
    public int index;

    public readonly List<CtsInfo> CTSInfoLlist = [];

    /// <summary>A new source, registered under <paramref name="id"/>.</summary>
    public CancellationTokenSource Create(int id)
    {
        var cts = new CancellationTokenSource();
        CTSInfoLlist.Add(new CtsInfo(id, cts));
        return cts;
    }

    /// <summary>A new source under the next id.</summary>
    public CancellationTokenSource Create() => Create(index++);

    /// <summary>Cancels every source; the list stays.</summary>
    public void CancelAllTask()
    {
        foreach (var info in CTSInfoLlist) info.cts.Cancel();
    }

    /// <summary>Cancels every source registered under the id.</summary>
    public void CancelTask(int id)
    {
        foreach (var info in CTSInfoLlist)
        {
            if (info.id == id) info.cts.Cancel();
        }
    }

    /// <summary>Disposes of every source, then forgets them.</summary>
    public void Dispose()
    {
        foreach (var info in CTSInfoLlist) info.cts.Dispose();
        CTSInfoLlist.Clear();
    }

    /// <summary>A source and its id.</summary>
    public sealed record CtsInfo(int id, CancellationTokenSource cts);
}
