using System.Text.RegularExpressions;

namespace Tambor.Dev;

/// <summary>What a player must be able to do whatever the save holds. Each throws if it cannot be done.</summary>
public static partial class Rounds
{
    const float Glance = 1;

    /// <summary>Starts the game, opens everything on the home screen, and enters and leaves each of these games.</summary>
    public static void SeeEverything(KeyValueStore save, IEnumerable<Pilot> pilots)
    {
        using var player = Headless.Home(save, seed: 1);
        OpenEverythingAtHome(player);
        foreach (var pilot in pilots)
        {
            pilot.Enter(player);
            player.Run(Glance);
            WayHome.Take(player);
        }
    }

    public static void OpenEverythingAtHome(Player player)
    {
        WayHome.Take(player);
        foreach (var button in Sight.Controls().ToList())
        {
            player.Tap(button);
            WayHome.Take(player);
        }
    }

    /// <summary>Wins a level with every saved number at its highest: none may wrap round, in the save or on the screen.</summary>
    public static void WinAtTheTop(PlayedSave played, Pilot pilot)
    {
        var save = played.Spoiled(Damage.Extreme(int.MaxValue), played.Keys);
        using var player = Headless.Home(save, seed: 1);
        CheckNumbers(player);
        pilot.Enter(player);
        pilot.Win(player);
        CheckNumbers(player);
        pilot.Next(player);
        player.Run(Glance);
        CheckNumbers(player);
    }

    static void CheckNumbers(Player player)
    {
        var texts = Sight.Live<Label>().Select(label => $"{label.Node}: {label.Text}")
            .Concat(player.Save.Snapshot().Select(saved => $"{saved.Key}: {saved.Value}"));
        if (texts.FirstOrDefault(WrappedNumber().IsMatch) is { } text) throw player.Failure($"A number has wrapped round in {text}");
    }

    // Straight after a word, a minus sign may be a dash.
    [GeneratedRegex(@"(?<!\w)-\d{10}|-2147483648")]
    private static partial Regex WrappedNumber();
}
