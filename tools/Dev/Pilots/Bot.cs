namespace Tambor.Dev;

/// <summary>A new player who wins a game's levels one after another, in one run.</summary>
public static class Bot
{
    /// <summary>Plays from level <paramref name="from"/>, <paramref name="levels"/> levels at most, reporting each win.</summary>
    public static void PlayThrough(Pilot pilot, int seed, Action<string> report, Pace pace = Pace.Machine, int? levels = null, int from = 1)
    {
        var save = new KeyValueStore();
        if (from > 1) pilot.Reach(save, from);
        using var player = Headless.Home(save, seed);
        player.Pace = pace;
        pilot.Enter(player);
        var last = Math.Min(pilot.Levels, from - 1 + Math.Min(levels ?? pilot.Levels, pilot.Levels));
        for (var level = from; level <= last; level++)
        {
            var (gestures, time) = (player.Gestures, Time.UnscaledElapsed);
            pilot.Win(player);
            report($"{pilot.Id} level {level}: won with {player.Gestures - gestures} moves in {Time.UnscaledElapsed - time:F1} s");
            pilot.Next(player);
        }
    }
}
