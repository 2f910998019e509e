using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tambor.Dev;

/// <summary>
/// Someone at a running game. It steps the clock by hand, acts only through the pointer and at a pace a person could keep,
/// and throws as soon as the game logs an exception.
/// </summary>
public sealed class Player : IDisposable
{
    const float Reach = 0.15f;
    const float Dwell = 0.05f;
    const float Patience = 10;

    readonly IViewfinder? viewfinder;
    readonly int seed;
    Hand? hand;
    float? gestureBegan;

    /// <param name="readAhead">A window's reader of pictures, to read those that will show soon.</param>
    public Player(KeyValueStore? save = null, int seed = 0, IViewfinder? viewfinder = null, Action<Picture>? readAhead = null)
    {
        this.viewfinder = viewfinder;
        this.seed = seed;
        Save = save ?? new KeyValueStore();
        Runtime = new Runtime(new RuntimeOptions { Seed = seed, Store = Save, Log = Log, Shell = Shell, ReadAhead = readAhead });
    }

    /// <summary>Raised after every tap and drag.</summary>
    public event Action? Gestured;

    public Runtime Runtime { get; }

    public KeyValueStore Save { get; }

    public MemoryLog Log { get; } = new();

    public MemoryShell Shell { get; } = new();

    /// <summary>At a human pace every gesture goes through a person's hand; at the machine's it goes straight in.</summary>
    public Pace Pace
    {
        get => hand is null ? Pace.Machine : Pace.Human;
        set => hand = value == Pace.Human ? new Hand(seed, Pointer.Position) : null;
    }

    /// <summary>Taps and drags so far.</summary>
    public int Gestures { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (viewfinder is null) Runtime.Step();
            else viewfinder.Frame(Runtime);
            ThrowIfFaulted();
        }
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>Plays on until the condition holds, and tells whether it did within the time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = Patience)
    {
        for (var frames = seconds * Time.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0) return false;
            Step();
        }

        return true;
    }

    /// <summary>Plays on until the condition holds, and throws if it does not within the time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!RunUntil(condition, seconds)) throw Failure($"Still waiting after {seconds} s for: {what}");
    }

    /// <summary>Like <see cref="WaitUntil"/>, for what a real server or thread must do: game time does not outrun the real clock.</summary>
    public void WaitInRealTime(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        for (var frame = 0; !condition(); frame++)
        {
            if (watch.Elapsed.TotalSeconds > seconds) throw Failure($"Still waiting after {seconds} real seconds for: {what}");
            while (watch.Elapsed.TotalSeconds < frame * Time.FrameLength) Thread.Sleep(1);
            Step();
        }
    }

    /// <summary>The live node of that name, if there is one.</summary>
    public Node? Visible(string name) => Sight.LiveNodes().FirstOrDefault(node => node.Name == name);

    public bool Sees(string name) => Visible(name) is not null;

    /// <summary>Whether any live label holds this text.</summary>
    public bool Reads(string text) =>
        Sight.Live<Label>().Any(label => label.IsLive && label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether a control of that name is showing with nothing in front of it.</summary>
    public bool CanClick(string name) => Reachable(name) is not null;

    /// <summary>Waits until a control of that name can be reached and has stopped moving, then taps it.</summary>
    public void Click(string name, float seconds = Patience)
    {
        WaitUntil(() => CanClick(name), seconds, $"a control \"{name}\" with nothing in front of it");
        Click(Reachable(name)!);
    }

    /// <summary>Taps a control; it throws if something else would take the press.</summary>
    public void Click(Node control)
    {
        var last = new Vector2(float.NaN);
        RunUntil(() => Vector2.Distance(last, last = Sight.PointOf(control)) < 2, seconds: 1);
        Begin();
        Run(Reach);
        if (!Sight.IsReachable(control)) throw Failure($"{control} is behind {Canvas.HitTest(Sight.PointOf(control))}.");
        TapNow(() => Sight.PointOf(control));
    }

    /// <summary>Taps the place where a node shows, whatever may be in front of it.</summary>
    public void Tap(Node node) => Tap(() => Sight.PointOf(node));

    public void Tap(Vector2 point) => Tap(() => point);

    /// <summary>Taps a moving target: the point is asked for when the finger has arrived.</summary>
    public void Tap(Func<Vector2> aim)
    {
        Begin();
        Run(Reach);
        TapNow(aim);
    }

    /// <summary>Two taps as fast as a finger makes them.</summary>
    public void DoubleTap(Vector2 point)
    {
        Tap(point);
        TapNow(() => point);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        Begin();
        Run(Reach);
        Press(from);
        var frames = Math.Max(1, Maths.RoundToInt(seconds * Time.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++) Glide(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Press(Vector2 point) => Press(() => point);

    /// <summary>Moves a held or hovering finger, one frame; a human hand takes up the new aim a reaction later.</summary>
    public void MoveTo(Vector2 point)
    {
        if (hand is not null)
        {
            hand.Steer(this, point);
            return;
        }

        Runtime.Input.MoveTo(point);
        Step();
    }

    /// <summary>Moves a held finger along a path that was planned before the press, so a human hand needs no reaction.</summary>
    public void Glide(Vector2 point)
    {
        if (hand is null) MoveTo(point);
        else hand.Glide(this, point);
    }

    public void Release()
    {
        hand?.FollowThrough(this);
        Runtime.Input.Release();
        Step();
        Gestures++;
        Gestured?.Invoke();
    }

    public void Scroll(Vector2 point, float notches)
    {
        Runtime.Input.Scroll(notches);
        MoveTo(point);
    }

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }

    /// <summary>On a tour, lets things settle and takes a picture. Without a window only the time passes.</summary>
    public void Shot(string name, float settle = 0.6f)
    {
        if (viewfinder is null) Run(settle);
        else viewfinder.Shot(this, name, settle);
        ThrowIfFaulted();
    }

    /// <summary>An exception that also says where the player stood.</summary>
    public PlayException Failure(string message) => new(
        $"{message}\n  in {Scenes.Active.Name} at {Time.UnscaledElapsed:F1} s, with these controls in reach: "
        + string.Join(", ", Sight.Controls().Select(control => control.Name))
        + string.Concat(Log.Errors.TakeLast(3).Select(error => $"\n  logged: {error}")));

    /// <summary>Closes the game as closing its window does.</summary>
    public void Dispose()
    {
        var reported = Runtime.FirstFault;
        Runtime.Dispose();
        if (reported is null) ThrowIfFaulted();
    }

    Node? Reachable(string name) => Sight.LiveNodes().LastOrDefault(node => node.Name == name && Sight.IsReachable(node));

    /// <summary>The player has looked at the screen and decided: a human hand acts a reaction after this.</summary>
    void Begin() => gestureBegan = Time.UnscaledElapsed;

    void Press(Func<Vector2> aim)
    {
        var point = hand?.ReachFor(this, aim, gestureBegan ?? Time.UnscaledElapsed) ?? aim();
        gestureBegan = null;
        if (!Screen.Area.Contains(point)) throw Failure($"{point} is off the screen.");
        Runtime.Input.MoveTo(point);
        Runtime.Input.Press();
        Step();
    }

    void TapNow(Func<Vector2> aim)
    {
        Press(aim);
        Run(Dwell);
        Release();
    }

    void ThrowIfFaulted()
    {
        if (Runtime.FirstFault is { } fault) throw new PlayException($"The game logged an exception: {fault.Message}", fault);
    }
}
