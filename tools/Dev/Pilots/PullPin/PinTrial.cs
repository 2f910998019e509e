using Tambor.pinminigame;

namespace Tambor.Dev;

/// <summary>
/// Plays a layout on the fixed-step simulation of a run of its own, pulling its pins in a given order with a player's
/// pauses between them, until the layout is won or lost.
/// </summary>
public static class PinTrial
{
    /// <summary>The balls settle before the first pin, and each pin has gone before the next.</summary>
    public const float FirstPull = 1;

    public const float BetweenPulls = 1.5f;

    /// <summary>Far longer than any layout takes to be decided.</summary>
    const float LongestTrial = 40;

    public readonly record struct Outcome(bool Won, int InCup);

    public static Outcome Run(PinLayout layout, IReadOnlyList<int> order)
    {
        // Its own thread, since a run is the thread's: a tool that is already running the game is left undisturbed.
        var outcome = default(Outcome);
        var thread = new Thread(() => outcome = RunHere(layout, order));
        thread.Start();
        thread.Join();
        return outcome;
    }

    /// <summary>Each order of each choice of pins, the fewest pins first, that wins the layout.</summary>
    public static IEnumerable<int[]> Orders(int pins) =>
        Enumerable.Range(1, pins).SelectMany(count => Arrangements([.. Enumerable.Range(0, pins)], count));

    static IEnumerable<int[]> Arrangements(int[] from, int count)
    {
        if (count == 0)
        {
            yield return [];
            yield break;
        }

        foreach (var first in from)
        {
            foreach (var rest in Arrangements([.. from.Where(pin => pin != first)], count - 1)) yield return [first, .. rest];
        }
    }

    static Outcome RunHere(PinLayout layout, IReadOnlyList<int> order)
    {
        using var game = new Runtime(new RuntimeOptions());
        var root = PinScene.Layout(layout)();
        Scenes.Active.Root.Add(PinScene.GameManager(root));
        var container = root.Get<Ballscontainer>();
        var pins = Enumerable.Range(0, layout.Pins.Count).Select(i => root[$"Pin{i}"].Get<Pins>()).ToArray();
        var frames = (int)(LongestTrial / Time.FrameLength);
        for (var frame = 0; frame < frames && !container.ballend && !container.ballfailed; frame++)
        {
            var seconds = frame * Time.FrameLength;
            var next = (int)MathF.Floor((seconds - FirstPull) / BetweenPulls);
            if (seconds >= FirstPull && next < order.Count && !pins[order[next]].pulled) pins[order[next]].Pull();
            game.Step();
        }

        if (game.FirstFault is { } fault) throw new InvalidOperationException("The trial failed.", fault);
        return new Outcome(container.ballend, container.inCup);
    }
}
