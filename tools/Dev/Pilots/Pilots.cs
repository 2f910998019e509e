using Tambor.MiniGames;

namespace Tambor.Dev;

/// <summary>The games and their pilots.</summary>
public static class Pilots
{
    public const string MainId = "Main";

    public static IEnumerable<string> Ids => Catalogue.All.Select(game => game.Key).Prepend(MainId);

    public static Pilot For(string id) => Discover.All<Pilot>().FirstOrDefault(pilot => pilot.Id == id)
        ?? throw new UsageException($"There is no pilot for \"{id}\"; \"list\" gives the ids.");

    /// <summary>One game's pilot, every game's for "all", or those of the games that do not wait for the player for "timed".</summary>
    public static List<Pilot> Chosen(string id) => id switch
    {
        "all" => [.. Ids.Select(For)],
        "timed" => [.. Ids.Select(For).Where(pilot => pilot.RunsOnItsOwn)],
        _ => [For(id)],
    };
}
