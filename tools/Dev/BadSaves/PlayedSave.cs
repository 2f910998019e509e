namespace Tambor.Dev;

/// <summary>What real play leaves in the save, with every key that the game asked for on the way.</summary>
public sealed class PlayedSave
{
    readonly WatchedStore store = new();

    PlayedSave()
    {
    }

    public IEnumerable<string> Keys => store.Keys;

    /// <summary>A new player opens everything on the home screen, and wins a level of each of these games.</summary>
    public static PlayedSave Record(IEnumerable<Pilot> pilots)
    {
        var played = new PlayedSave();
        using var player = Headless.Home(played.store, seed: 1);
        foreach (var pilot in pilots)
        {
            pilot.Enter(player);
            pilot.Win(player);
            pilot.Next(player);
            WayHome.Take(player);
        }

        Rounds.OpenEverythingAtHome(player);
        return played;
    }

    public SortedDictionary<string, object> Values() => store.Snapshot();

    /// <summary>A copy in which these keys are damaged.</summary>
    public KeyValueStore Spoiled(Damage damage, IEnumerable<string> keys)
    {
        var values = Values();
        foreach (var key in keys) values[key] = damage.Spoil(values.GetValueOrDefault(key));
        return Saves.Holding(values);
    }
}
