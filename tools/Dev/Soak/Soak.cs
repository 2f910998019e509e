using Tambor.Desktop;

namespace Tambor.Dev;

/// <summary>Does the same thing over and over in one game, and checks that nothing piles up.</summary>
public sealed class Soak
{
    const int MostStretches = 10;
    const float PlaySeconds = 1.5f;

    /// <summary>How much a figure may rise between two counts without being taken for growth.</summary>
    const int Wobble = 3;

    /// <summary>The fewest visits over which a figure that rises in both halves is taken for growth without end.</summary>
    const int LongRun = 20;

    /// <summary>Long enough for the toasts, sounds and effects of the last gesture to end.</summary>
    const float SettleSeconds = 5;

    const long Megabyte = 1 << 20;

    const string MegabyteSuffix = " MB";

    /// <summary>The process's memory moves by a few megabytes from one count to the next, as its heaps grow and give back.</summary>
    const int MemoryWobble = 6;

    readonly Player player;
    readonly Pilot pilot;
    readonly GameWindow? window;
    readonly List<WeakReference<Node>> scenes = [];

    Soak(Player player, Pilot pilot, GameWindow? window) => (this.player, this.pilot, this.window) = (player, pilot, window);

    /// <summary>Leaves the game and enters it again. Throws on a leak; returns a line of figures.</summary>
    public static string Visits(Pilot pilot, int times, GameWindow? window = null) =>
        Run(pilot, $"{pilot.Id}, {times} visits", times, window, soak => soak.ComeAgain());

    /// <summary>Begins the level again by its replay button, or by way of the home screen where it has none.</summary>
    public static string Restarts(Pilot pilot, int times, GameWindow? window = null) =>
        Run(pilot, $"{pilot.Id}, {times} restarts", times, window, soak => soak.Restart());

    static string Run(Pilot pilot, string title, int times, GameWindow? window, Action<Soak> again)
    {
        var save = new KeyValueStore();
        pilot.Reach(save, pilot.BusiestLevel);
        using var player = Headless.Home(save, seed: 1);
        var soak = new Soak(player, pilot, window);
        soak.Look();
        pilot.Enter(player);
        return soak.Repeat(title, times, () =>
        {
            soak.Play();
            again(soak);
        });
    }

    void ComeAgain()
    {
        WayHome.Take(player);
        Look();
        pilot.Enter(player);
    }

    void Restart()
    {
        var isRestarted = Press(Icon.Replay) || ((Press(Icon.Settings) || Press(Icon.Pause)) && Press(Icon.Replay));
        if (!isRestarted) ComeAgain();
    }

    /// <summary>
    /// Draws the scene once. A visit is longer than the two seconds for which the window keeps a mesh that it no longer
    /// draws, so the meshes of the visits before are let go here, as they would be at the game's own pace.
    /// </summary>
    void Look()
    {
        scenes.Add(new WeakReference<Node>(Scenes.Active.Root));
        window?.Draw(player.Runtime);
        window?.ReleaseUnused();
    }

    string Repeat(string title, int times, Action round)
    {
        round();
        var first = Measure();
        for (var done = 1; done < times / 2; done++) round();
        var half = Measure();
        var last = Stretch(times - times / 2 + 1);

        // However slowly, what still rises in the second half of a long run as it did in the first has no bound in sight. In
        // a short one, pools that fill over the first few visits would look the same.
        var rising = last.Totals.Keys.Where(name => Rises(first, half, name) && Rises(half, last, name)).Order(StringComparer.Ordinal).ToList();
        if (times >= LongRun && rising.Count > 0)
        {
            throw new PlayException($"{title}: these keep rising:" + string.Concat(rising.Select(name =>
                $"\n  {name}: {first.Totals.GetValueOrDefault(name)} → {half.Totals.GetValueOrDefault(name)} → {last.Totals[name]}")));
        }

        // Traffic wobbles and pools fill up, but a leak adds something every time, for as long as it is watched.
        var (suspects, latest) = (Rises(first, last, times - 1).ToList(), last);
        for (var stretches = 1; suspects.Count > 0; stretches++)
        {
            if (stretches == MostStretches)
            {
                throw new PlayException($"{title}: these pile up:" + string.Concat(suspects.Select(kind =>
                    $"\n  {kind}: {first.Kinds.GetValueOrDefault(kind)} → {last.Kinds[kind]}")));
            }

            suspects = [.. suspects.Intersect(Rises(latest, latest = Stretch(times), times - 1))];
        }

        if (CountUncollectedScenes() is > 0 and var kept)
            throw new PlayException($"{title}: {kept} old scenes are still in memory:\n  {string.Join("\n  ", last.HeldDead)}");

        return $"{title}: " + string.Join(", ", first.Totals.Keys.Union(last.Totals.Keys).Order(StringComparer.Ordinal)
            .Select(name => $"{name} {first.Totals.GetValueOrDefault(name)} → {half.Totals.GetValueOrDefault(name)} → "
                + $"{last.Totals.GetValueOrDefault(name)}"));

        Census Stretch(int rounds)
        {
            for (var done = 1; done < rounds; done++) round();
            return Measure();
        }
    }

    /// <summary>More than traffic's wobble: a pool or a list that grows by a few while it settles is no leak.</summary>
    static bool Rises(Census before, Census after, string name) =>
        after.Totals.GetValueOrDefault(name) - before.Totals.GetValueOrDefault(name) > (name.EndsWith(MegabyteSuffix) ? MemoryWobble : Wobble);

    static IEnumerable<string> Rises(Census before, Census after, int by) =>
        after.Kinds.Keys.Where(kind => after.Kinds[kind] - before.Kinds.GetValueOrDefault(kind) >= by);

    /// <summary>Sets something moving, so that the level is left with work under way.</summary>
    void Play()
    {
        player.Run(PlaySeconds);
        Look();
        player.Tap(Screen.Centre);
        player.Drag(Screen.Centre, Screen.Centre + Screen.Centre / 3);
    }

    bool Press(Picture icon)
    {
        if (Sight.Controls().FirstOrDefault(control => Sight.Bears(control, icon)) is not { } button) return false;
        player.Tap(button);
        player.Run(0.5f);
        return true;
    }

    Census Measure()
    {
        player.Run(SettleSeconds);
        var census = Census.Of(player.Runtime);
        if (window is not null)
        {
            window.Draw(player.Runtime);
            census.Kinds["textures"] = census.Totals["textures"] = window.TextureCount;

            // The window frees a mesh that has not been drawn for two seconds, which the few frames drawn here never reach.
            window.ReleaseUnused();
            census.Kinds["meshes"] = census.Totals["meshes"] = window.MeshCount;
        }

        // In whole megabytes, after a full collection: what is still held, what the collector keeps for it, and the whole
        // process. A heap that grows while what it holds does not is one left in pieces between the objects it keeps.
        census.Totals["managed" + MegabyteSuffix] = (int)(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        census.Totals["committed" + MegabyteSuffix] = (int)(GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte);
        census.Totals["process" + MegabyteSuffix] = (int)(Environment.WorkingSet / Megabyte);
        return census;
    }

    int CountUncollectedScenes()
    {
        GC.Collect();
        return scenes.Select(scene => scene.TryGetTarget(out var root) ? root : null).Distinct().Count(root => root is { IsAlive: false });
    }
}
