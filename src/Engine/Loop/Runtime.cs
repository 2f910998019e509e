namespace Tambor.Engine;

/// <summary>One run of a game: its scenes, clock and state, and the order in which a frame happens.</summary>
public sealed class Runtime : IDisposable
{
    // The only mutable statics: which run this thread is stepping, and how many types PerRun has numbered (types are the
    // process's, not a run's). Everything else hangs off the run.
    [ThreadStatic]
    static Runtime? current;

    static int perRunTypes;

    readonly Lifetime life = new();
    object?[] slots = new object?[64];

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Dice = new Dice(options.Seed);
        CosmeticDice = new Dice(~options.Seed);
        current = this;
    }

    /// <summary>Raised once when the game is closing, while every object and service still exists.</summary>
    public event Action? Quitting;

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public RuntimeOptions Options { get; }

    public InputQueue Input { get; } = new();

    /// <summary>Ends only when the game closes.</summary>
    public Lifetime Life => life;

    public bool IsQuitRequested { get; private set; }

    /// <summary>The first exception that escaped a callback; tests and tools fail on it.</summary>
    public Exception? FirstFault { get; internal set; }

    internal Clock Clock { get; } = new();

    internal Dice Dice { get; }

    internal Dice CosmeticDice { get; }

    internal SceneLoader Scenes { get; } = new();

    internal ComponentLoop Components { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PointerRouter PointerRouter { get; } = new();

    internal WorldRouter WorldRouter { get; } = new();

    /// <summary>Advances the game by one frame of <see cref="Time.FrameLength"/>.</summary>
    public void Step()
    {
        current = this;
        Scenes.Step();
        Clock.Advance();
        Input.Advance();
        Components.Start();
        while (Clock.TakePhysicsStep())
        {
            Components.PhysicsStep();
            PerRun<World2D>.Value.Step(Clock);
            PerRun<TouchTracker>.Value.Step();
        }

        PerRun<World2D>.Value.Show(Clock);
        PointerRouter.Step(Input);
        WorldRouter.Step(Input, PointerRouter.Over);
        Components.Frame();
        Scheduler.Frame();
        Tweens.Frame();
        Components.LateFrame();
        Scheduler.EndOfFrame();
    }

    /// <summary>Fills <paramref name="list"/> with what the cameras and canvases see now.</summary>
    public void Draw(DrawList list)
    {
        current = this;
        list.Clear();
        PerRun<Viewers>.Value.Draw(list);
    }

    /// <summary>Asks the host to close the game after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    public void Dispose()
    {
        if (life.IsOver) return;
        current = this;
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting)) Log.Guard(listener);
        Scenes.DestroyAll();
        life.End();
        current = null;
    }

    /// <summary>Numbers a type kept by <see cref="PerRun{T}"/>, so that a look-up is an array read.</summary>
    internal static int NextSlot() => Interlocked.Increment(ref perRunTypes);

    internal T State<T>(int slot) where T : class, new()
    {
        if (slot >= slots.Length) Array.Resize(ref slots, slot * 2);
        if (slots[slot] is T known) return known;

        // The constructor may itself ask for state and grow the table, so it runs before the table is indexed.
        var made = new T();
        slots[slot] = made;
        return made;
    }
}
