using System.Diagnostics;
using System.Globalization;
using Tambor.Desktop;

namespace Tambor.Dev.Bench;

/// <summary>Something to measure: how to get there from the launch, how to tell that it shows, and what to do there.</summary>
sealed record Subject(string Id, Action<KeyValueStore> Prepare, Action<Player> Enter, Func<bool> HasArrived, Action<Player> Play)
{
    const int MostFrames = 1200;
    const float IdleSeconds = 10;

    /// <summary>The game's own loop runs this long untouched before it is timed, and then this long again.</summary>
    const float WaitingSeconds = 3;

    /// <summary>A mini-game is wired, and may build its board, in the frames just after its scene shows. They count as entering.</summary>
    const int SettlingFrames = 3;

    public const string StillId = "Awards";

    public static IEnumerable<Subject> All => Pilots.Chosen("all").Select(OfGame).Append(Home).Append(Hub).Append(Still);

    static Subject Home => new("Home", _ => { }, WayHome.Await, () => UIManager.IsShown(E_UIPanel.UI_MainPanel), Idle);

    static Subject Hub => new(
        "Hub", _ => { }, FromHome(player => player.Click("btn_MoreGame")), () => UIManager.IsShown(E_UIPanel.UI_MoreGamePanel), Idle);

    /// <summary>
    /// A screen on which nothing moves: the cabinet of awards, which hides the home screen whole, left as it opens. The home
    /// screen goes on behind it.
    /// </summary>
    static Subject Still => new(StillId, _ => { }, FromHome(player => player.Click("BtnAwardCollectible")),
        () => UIManager.IsShown(E_UIPanel.UI_AwardCollectiblePanel), Idle);

    /// <summary>
    /// Makes only the subject asked for: its process is the one measured, and every other game's pilot would add its types
    /// and statics to the peak.
    /// </summary>
    public static Subject Named(string id) => id switch
    {
        _ when id == Home.Id => Home,
        _ when id == Hub.Id => Hub,
        StillId => Still,
        _ when Pilots.Ids.Contains(id) => OfGame(Pilots.For(id)),
        _ => throw new UsageException($"There is nothing called \"{id}\" to measure."),
    };

    /// <summary>Entering is timed from the last tap before the subject shows; the home screen needs none, so from its first frame.</summary>
    /// <param name="breakdown">
    /// Given, it writes there what ran before the window's first frame, and takes apart the frames of entering and of play.
    /// </param>
    public Figures Measure(TextWriter? breakdown = null)
    {
        var launch = new Timeline("Before the window's first frame (ms since the process began):");
        launch.Mark("the tool's code running");
        var meter = new FrameMeter();
        var save = new KeyValueStore();
        using var art = new SvgLibrary();

        // As the game does: it reads its save and takes its first step while the window opens, and then draws it.
        var starting = Task.Factory.StartNew(
            () =>
            {
                Prepare(save);
                launch.Mark("save written");
                var bare = new Player(save, seed: 1, meter, art.Prepare);
                launch.Mark("engine made");
                var started = Headless.Launch(bare);
                launch.Mark("game launched");

                // What the game logs as it starts tells how far it has got.
                if (breakdown is not null) started.Log.Listener = line => launch.Mark($"logged \"{line.Trim()}\"");
                started.Runtime.Step();
                started.Log.Listener = null;
                launch.Mark("first step taken");
                return started;
            },
            TaskCreationOptions.LongRunning);
        using var window = GameWindow.Open(Figures.Width, Figures.Height, art, launch.Mark);
        using var player = starting.GetAwaiter().GetResult();
        meter.Window = window;
        using (var first = breakdown is null ? null : new FrameProbe())
        {
            window.Probe = first;
            first?.Begin(FrameProbe.Stage.List);
            window.Draw(player.Runtime);
            window.Probe = null;
            launch.Mark("first frame shown");
            if (first is not null) breakdown!.WriteLine($"{launch}\nThe first frame:\n{first.Report()}\n");
        }

        var firstFrame = Figures.SinceLaunch;

        int? tapped = null, arrived = null;
        using var settlingProbe = breakdown is null ? null : new FrameProbe();
        meter.Measured += () =>
        {
            if (arrived is not null) return;
            if (Pointer.Released) tapped = meter.Frames.Count - 1;
            if (!HasArrived()) return;
            arrived = meter.Frames.Count - 1;

            // The frames just after the subject takes over draw its things for the first time: they are taken apart alone.
            if (settlingProbe is not null) window.Probe = meter.Probe = settlingProbe;
        };
        using (var enteringProbe = breakdown is null ? null : new FrameProbe())
        {
            window.Probe = meter.Probe = enteringProbe;
            Enter(player);
            player.Step(SettlingFrames);
            window.Probe = meter.Probe = null;
            if (enteringProbe is not null)
            {
                var taking = meter.Frames[arrived!.Value];
                breakdown!.WriteLine($"From the first frame to the subject's:\n{enteringProbe.Report()}\n");
                breakdown.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"The frame in which the subject took over: {taking.Total:0.0} ms, {taking.Logic:0.0} of them logic.\n"));
                breakdown.WriteLine($"The frames after it, as the pilot finishes entering:\n{settlingProbe!.Report()}\n");
            }
        }

        var entering = meter.Frames[(tapped ?? arrived!.Value)..(arrived!.Value + 1 + SettlingFrames)];

        meter.Restart();
        meter.Limit = MostFrames;
        using var probe = breakdown is null ? null : new FrameProbe();
        window.Probe = meter.Probe = probe;
        Play(player);
        window.Probe = meter.Probe = null;
        if (probe is not null) breakdown!.WriteLine($"Play:\n{probe.Report()}\n");
        var peak = Figures.PeakSoFar;
        var waiting = Waiting(player, window);
        return new Figures(Id, meter.Frames, meter.ProcessorMsPerFrame, entering.Sum(frame => frame.Total), firstFrame, peak, waiting);
    }

    /// <summary>
    /// The processor cores that the process keeps busy while nobody touches it, where play left it: in the game's own loop,
    /// at its own pace, drawing only what changes, as a player's window does; then how many frames it drew a second, and
    /// the cores it keeps busy once its window is minimised.
    /// </summary>
    static (double Cores, double Frames, double Minimised) Waiting(Player player, GameWindow window)
    {
        var loop = new GameLoop(player.Runtime, window, sound: null);
        var waiting = Timed(() => { });
        using var manager = new WindowManager(GameWindow.Title);
        manager.Minimise();
        var minimised = Timed(() =>
        {
            if (!window.IsMinimised) throw new PlayException("The window did not hear that it was minimised.");
        });
        manager.Restore();
        return (waiting.Cores, waiting.Frames, minimised.Cores);

        (double Cores, double Frames) Timed(Action check)
        {
            var clock = Stopwatch.StartNew();
            loop.Run(() => clock.Elapsed.TotalSeconds >= WaitingSeconds);
            check();
            var (processor, frames) = (Figures.ProcessorSoFar, window.FramesDrawn);
            clock.Restart();
            loop.Run(() => clock.Elapsed.TotalSeconds >= WaitingSeconds);
            var seconds = clock.Elapsed.TotalSeconds;
            return ((Figures.ProcessorSoFar - processor) / (seconds * 1000), (window.FramesDrawn - frames) / seconds);
        }
    }

    static Subject OfGame(Pilot pilot) => new(
        pilot.Id,
        save => pilot.Reach(save, pilot.BusiestLevel),
        FromHome(pilot.Enter),
        () => pilot.Id == Pilots.MainId ? LevelMgr.Level is { State: E_LevelState.Play } : Scenes.Active.Name == pilot.Id,
        pilot.Win);

    static Action<Player> FromHome(Action<Player> go) => player =>
    {
        WayHome.Await(player);
        go(player);
    };

    static void Idle(Player player) => player.Run(IdleSeconds);
}
