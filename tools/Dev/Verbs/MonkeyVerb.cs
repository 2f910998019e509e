/*
 * Runs Monkey over the chosen pilots in one of two ways and prints what it returns. Without a
 * window, each pilot has its own run, and a failure leaves the others to go on.
 */
using Tambor.Desktop;

namespace Tambor.Dev;

/// <summary>Lets the <see cref="Monkey"/> loose, without a window, or with all games in one real window.</summary>
sealed class MonkeyVerb : IVerb
{
    const int Width = 270, Height = 480;

    public string Usage => "monkey ID|all [--seed N] [--minutes M] [--window]";

    public string Purpose => "random input for M minutes of game time, then find the way home; --window: all games in one process and "
        + "one real window, round after round, and memory flat after the first";

    public bool Run(Arguments arguments)
    {
        var seed = arguments.Option("--seed", 1);
        var minutes = arguments.Option("--minutes", 5f);
        var inWindow = arguments.Flag("--window");
        var pilots = Pilots.Chosen(arguments.Word("The game id"));
        arguments.End();
        if (!inWindow) return Report.Each(pilots, pilot => pilot.Id, pilot => Console.WriteLine(Monkey.Play(pilot, seed, minutes)));

        using var window = GameWindow.Open(Width, Height);
        // The whole list is passed as a single item, so all pilots share one run and an exception
        // ends it for all, reported once. The window stays open until Each returns.
        return Report.Each([pilots], _ => "all games in one window", _ =>
            Console.WriteLine(Monkey.PlayAll(pilots, seed, minutes, new WindowFrames(window))));
    }
}
