namespace Tambor;

/// <summary>Where a mini-game finds the host. Start-up supplies it for the run, before any mini-game can be entered.</summary>
public static class MiniGameHost
{
    public static IMiniGameHost Instance =>
        PerRun<Slot>.Value.Find?.Invoke() ?? throw new InvalidOperationException("No host has been supplied to the mini-games.");

    /// <summary>
    /// Has the run's mini-games ask <paramref name="find"/> for the host each time, so that they always reach the one that
    /// is alive.
    /// </summary>
    public static void Supply(Func<IMiniGameHost> find) => PerRun<Slot>.Value.Find = find;

    /// <summary>The run's way to the host, held per run so that a second run in one process starts without one.</summary>
    sealed class Slot
    {
        public Func<IMiniGameHost>? Find { get; set; }
    }
}
