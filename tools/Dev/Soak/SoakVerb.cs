/*
 * Soaks each chosen game twice, by visits and then by restarts, all in one small window that is
 * closed at the end.
 */
using Tambor.Desktop;

namespace Tambor.Dev;

/// <summary>The long <see cref="Soak"/>, in the real window, so that textures and meshes are counted too.</summary>
sealed class SoakVerb : IVerb
{
    const int Width = 270, Height = 480;

    public string Usage => "soak ID|all [--times N]";

    public string Purpose => "N visits and N restarts, then check that nothing has piled up";

    public bool Run(Arguments arguments)
    {
        var times = arguments.Option("--times", 100);
        var pilots = Pilots.Chosen(arguments.Word("The game id"));
        arguments.End();
        // Soak takes a rise of times - 1 for a suspect. With 1 that would be 0, and a count that
        // merely stood still would be accused.
        if (times < 2) throw new UsageException("--times must be at least 2.");

        using var window = GameWindow.Open(Width, Height);
        return Report.Each(pilots, pilot => pilot.Id, pilot =>
        {
            // A leak found here throws, so the restarts of that game are not run.
            Console.WriteLine(Soak.Visits(pilot, times, window));
            Console.WriteLine(Soak.Restarts(pilot, times, window));
        });
    }
}
