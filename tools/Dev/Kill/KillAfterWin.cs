using System.Diagnostics;

namespace Tambor.Dev;

/// <summary>
/// Kills a game at a random moment within a second of the moment that it keeps a level, at the win or at next as the game
/// chooses, and checks that the level is on the disk. Each kill starts from a new player at the first level.
/// </summary>
static class KillAfterWin
{
    const int Window = 1000;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The moment at which the game keeps its level, and the kills after it: how long after, and whether it was lost.</summary>
    public sealed record Figures(string Moment, List<(int Delay, bool IsLost)> Kills)
    {
        public override string ToString()
        {
            var lost = Kills.Where(kill => kill.IsLost).Select(kill => kill.Delay).Order().ToList();
            return $"level kept at {Moment}; killed {Kills.Count} times {Kills.Min(kill => kill.Delay)}–"
                + $"{Kills.Max(kill => kill.Delay)} ms after it, {lost.Count} lost"
                + (lost.Count == 0 ? "" : $" (at {string.Join(", ", lost)} ms)");
        }
    }

    public static Figures Play(Pilot pilot, int times, Dice dice)
    {
        var keys = KeptLevel.Keys(pilot);
        var figures = new Figures("", []);
        for (var kill = 0; kill < times; kill++)
        {
            var folder = Directory.CreateTempSubdirectory("tambor-").FullName;
            try
            {
                var (moment, delay, isLost) = Once(pilot, keys, folder, (int)(dice.Value * Window));
                figures = figures with { Moment = moment };
                figures.Kills.Add((delay, isLost));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        return figures;
    }

    static (string Moment, int Delay, bool IsLost) Once(Pilot pilot, IReadOnlyList<string> keys, string folder, int delay)
    {
        using (var data = DataFolder.Open(folder, Console.Error)) pilot.Reach(data.Store, 1);

        using var game = Process.Start(new ProcessStartInfo(
            "dotnet", [typeof(PlayOnVerb).Assembly.Location, "play-on", folder, pilot.Id])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            var (_, start) = Told(game, errors, PlayOnVerb.Entered);
            var (moment, kept) = Told(game, errors, PlayOnVerb.Won);
            if (Same(kept, start)) (moment, kept) = Told(game, errors, PlayOnVerb.Next);
            if (Same(kept, start)) throw new PlayException($"{pilot.Id} kept no new level at its win or at next.");

            Thread.Sleep(delay);
            if (game.HasExited) throw new PlayException($"{pilot.Id} ended by itself. {errors.Result}");
            game.Kill();
            game.WaitForExit();
            return (moment == PlayOnVerb.Won ? "the win" : "next", delay, !Same(Values(folder, keys), kept));
        }
        finally
        {
            if (!game.HasExited) game.Kill();
        }
    }

    /// <summary>Waits for the game to tell the moment, and gives what it kept then.</summary>
    static (string Moment, Dictionary<string, object> Kept) Told(Process game, Task<string> errors, string moment)
    {
        var line = game.StandardOutput.ReadLineAsync();
        if (!line.Wait(Patience) || line.Result is not { } told)
            throw new PlayException($"The game did not tell \"{moment}\". {(game.HasExited ? errors.Result : "")}");
        return told.StartsWith(moment + " ", StringComparison.Ordinal)
            ? (moment, KeptLevel.Read(told[(moment.Length + 1)..]))
            : throw new PlayException($"The game told \"{told}\" rather than \"{moment}\".");
    }

    static Dictionary<string, object> Values(string folder, IEnumerable<string> keys)
    {
        using var data = DataFolder.Open(folder, Console.Error);
        return keys.Where(data.Store.HasKey).ToDictionary(key => key, key => data.Store.GetValue(key)!);
    }

    static bool Same(Dictionary<string, object> one, Dictionary<string, object> other) =>
        one.Count == other.Count && one.All(pair => other.TryGetValue(pair.Key, out var value) && value.Equals(pair.Value));
}
