namespace Tambor.Dev;

/// <summary>A new player who wins a game's levels one after another, in one run.</summary>
public static class Bot
{
    public static void PlayThrough(Pilot pilot, int seed, Action<string> report)
    {
        using var player = Headless.Home(seed: seed);
        pilot.Enter(player);
        for (var level = 1; level <= pilot.Levels; level++)
        {
            var (gestures, time) = (player.Gestures, Time.UnscaledElapsed);
            pilot.Win(player);
            report($"{pilot.Id} level {level}: won with {player.Gestures - gestures} moves in {Time.UnscaledElapsed - time:F1} s");
            pilot.Next(player);
        }
    }
}
