namespace Tambor;

/// <summary>
/// Timers known only by name: adding a name again replaces its timer. Additions and removals take effect at the next frame
/// step, so a handler may make either.
/// </summary>
public sealed partial class TimerMgr : MonoSingleton<TimerMgr>
{
    readonly Dictionary<string, Timer> live = [];
    readonly Dictionary<string, Timer> staged = [];
    readonly HashSet<string> doomed = [];

    public bool AddTimer(string key, float duration, TimerManagerHandler handler) =>
        Internal_AddTimer(key, TIMER_MODE.NORMAL, duration, handler);

    public bool AddTimerRepeat(string key, float duration, TimerManagerHandler handler) =>
        Internal_AddTimer(key, TIMER_MODE.REPEAT, duration, handler);

    public bool AddTimer(string key, float duration, TimerManagerHandlerArgs handler, params object?[] args) =>
        AddTimer(key, duration, () => handler(args));

    public bool AddTimerRepeat(string key, float duration, TimerManagerHandlerArgs handler, params object?[] args) =>
        AddTimerRepeat(key, duration, () => handler(args));

    /// <summary>Pauses a live timer. One that was added in this frame is not live yet.</summary>
    public void BreakTimer(string key)
    {
        Log.Info($"暂停计时器{key}");
        if (live.TryGetValue(key, out var timer)) timer.Break();
        else Log.Info($"暂停计时器失败{key}");
    }

    public void ResumeTimer(string key) => live.GetValueOrDefault(key)?.Resume();

    /// <summary>Marks a live timer for removal; false if there is none.</summary>
    public bool Destroy(string key)
    {
        if (!IsRunning(key)) return false;
        doomed.Add(key);
        return true;
    }

    public void BreakTimerWithPrefix(string prefix) => NamesWith(prefix).ForEach(BreakTimer);

    public void ResumeTimerWithPrefix(string prefix) => NamesWith(prefix).ForEach(ResumeTimer);

    public void ClearTimerWithPrefix(string prefix) => doomed.UnionWith(NamesWith(prefix));

    /// <summary>The timer is live, whether paused or not.</summary>
    public bool IsRunning(string key) => live.ContainsKey(key);

    public float GetTimerLeft(string key) => live.GetValueOrDefault(key)?.TimeLeft ?? 0;

    public float GetTimerLeftWithPrefix(string prefix) => NamesWith(prefix) is [var first, ..] ? GetTimerLeft(first) : 0;

    protected override void OnFrame()
    {
        foreach (var name in doomed) live.Remove(name);
        doomed.Clear();
        foreach (var (name, timer) in staged) live[name] = timer;
        staged.Clear();
        foreach (var (name, timer) in live)
        {
            if (timer.Run() && timer.Mode == TIMER_MODE.NORMAL) doomed.Add(name);
        }
    }

    /// <summary>The one way in for both kinds of handler: one with values is added as a call that passes them.</summary>
    bool Internal_AddTimer(string key, TIMER_MODE mode, float duration, TimerManagerHandler handler)
    {
        if (string.IsNullOrEmpty(key) || duration < 0) return false;
        staged[key] = new Timer(mode, duration, handler);
        return true;
    }

    List<string> NamesWith(string prefix) => [.. live.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];
}
