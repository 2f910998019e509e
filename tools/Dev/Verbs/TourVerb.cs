using Tambor.Desktop;

namespace Tambor.Dev;

/// <summary>Takes a picture of every screen, and of each game at its start, in mid-play and at its end.</summary>
sealed class TourVerb : IVerb
{
    const int DefaultWidth = 540;

    public string Usage => "tour DIR [ID] [--width W] [--height H] [--seed N]";

    public string Purpose => "a PNG of every screen, from the real window";

    public bool Run(Arguments arguments)
    {
        var width = arguments.Option("--width", DefaultWidth);

        // A window of another shape shows the game letterboxed, as a player's resized window would.
        var height = arguments.Option("--height", width * Screen.Height / Screen.Width);
        var seed = arguments.Option("--seed", 1);
        var folder = arguments.Word("The folder");
        var id = arguments.OptionalWord();
        arguments.End();

        var stops = Discover.All<TourStop>().Concat(Discover.All<Pilot>().SelectMany(GameTour.Of))
            .Where(stop => id is null || stop.Id == id).ToList();
        if (stops.Count == 0) throw new UsageException($"There is nothing called \"{id}\" to see.");

        Directory.CreateDirectory(folder);
        using var window = GameWindow.OpenSized(width, height);
        var photographer = new Photographer(window, folder);
        return Report.Each(stops, stop => stop.Id, stop =>
        {
            var save = new KeyValueStore();
            stop.Prepare(save);
            photographer.Subject = stop.Id;
            using var player = Headless.Launch(new Player(save, seed, photographer), stop.Settings);
            stop.Visit(player);
        });
    }
}
