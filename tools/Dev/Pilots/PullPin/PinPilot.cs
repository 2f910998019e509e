using Tambor.pinminigame;

namespace Tambor.Dev;

/// <summary>Finds the order of pins that wins a layout on the simulation, and presses them in that order.</summary>
public sealed class PinPilot() : MiniGamePilot(PinGame.HostId)
{
    public override int Levels => PinLayouts.All.Count;

    public override int GesturesToMidPlay => 1;

    /// <summary>Each layout's plan, found once: the simulation is no part of playing a level.</summary>
    static readonly Lazy<int[]?[]> Plans = new(() => [.. PinLayouts.All.Select(Plan)]);

    /// <summary>The first order that wins, the fewest pins first, as pin indexes.</summary>
    public static int[]? Plan(PinLayout layout) =>
        PinTrial.Orders(layout.Pins.Count).FirstOrDefault(order => PinTrial.Run(layout, order).Won);

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(PinLayouts.All[level - 1], level - 1);

    /// <summary>The pins in the order pulled, each played again from the layout's start on the game's own scene.</summary>
    public override Solution? Solve(int level, int seed)
    {
        var layout = PinLayouts.All[level - 1];
        return Solution.Of(Plan(layout)?.Select(pin => new Pull(pin)), () => new List<int>(),
            (pulled, pull) => pull.On(pulled, layout.Pins.Count), pulled => PinTrial.Run(layout, pulled).Won);
    }

    /// <summary>A pin pulled, by its index; a pin that the layout lacks or that has gone already cannot be.</summary>
    readonly record struct Pull(int Pin)
    {
        public bool On(List<int> pulled, int pins)
        {
            if (Pin < 0 || Pin >= pins || pulled.Contains(Pin)) return false;
            pulled.Add(Pin);
            return true;
        }

        public override string ToString() => $"Pin{Pin}";
    }

    // The plans are found before the way in, so that neither entering nor playing waits for them.
    public override void Enter(Player player)
    {
        _ = Plans.Value;
        base.Enter(player);
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(Gamecontroler.LevelKey, level - 1);

    public override void Win(Player player)
    {
        player.WaitUntil(() => Gamecontroler.Existing?.gameobj?.Find<Ballscontainer>() is not null);
        var game = Gamecontroler.Instance;
        var layout = PinLayouts.All[game.gamelevel % PinLayouts.All.Count];
        var order = Plans.Value[layout.Index] ?? throw player.Failure("No order of pins wins the layout.");
        player.Run(PinTrial.FirstPull);
        foreach (var pin in order)
        {
            var node = game.gameobj!.Find($"Pin{pin}") ?? throw player.Failure($"Pin{pin} has gone.");
            player.Tap(Sight.PointOf(node));
            player.Run(PinTrial.BetweenPulls);
        }

        player.WaitUntil(() => player.Sees("WinPanel"), 20);
    }

    public override void Next(Player player) => player.Click("WinButton");

    // The pins from the last to the first lose either layout: the balls drop short of the cup.
    public override void TourScreens(Player player)
    {
        player.WaitUntil(() => Gamecontroler.Existing?.gameobj?.Find<Ballscontainer>() is not null);
        var level = Gamecontroler.Instance.gameobj!;
        player.Run(PinTrial.FirstPull);
        for (var pin = level.Get<Ballscontainer>().pinnum - 1; pin >= 0; pin--)
        {
            player.Tap(Sight.PointOf(level[$"Pin{pin}"]));
            player.Run(PinTrial.BetweenPulls);
        }

        player.WaitUntil(() => player.Sees("FailPanel"), 20);
        player.Shot("lost");
        player.Click("RestartButton");
        player.Click("btn_Setting");
        player.Shot("settings");
    }
}
