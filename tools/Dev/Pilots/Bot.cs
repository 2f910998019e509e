namespace Tambor.Dev;

/// <summary>A new player who wins a game's levels one after another, in one run.</summary>
public static class Bot
{
    public static void PlayThrough(Pilot pilot, int seed, Action<string> report, Pace pace = Pace.Machine, int? levels = null)
    {
        using var player = Headless.Home(seed: seed);
        player.Pace = pace;
        pilot.Enter(player);
        var last = Math.Min(pilot.Levels, levels ?? pilot.Levels);
        for (var level = 1; level <= last; level++)
        {
            var (gestures, time) = (player.Gestures, Time.UnscaledElapsed);
            pilot.Win(player);
            report($"{pilot.Id} level {level}: won with {player.Gestures - gestures} moves in {Time.UnscaledElapsed - time:F1} s");
            pilot.Next(player);
        }
    }
}
