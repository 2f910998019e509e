using Tambor.MenByCar;
using Tambor.MiniGames;

namespace Tambor.Dev;

/// <summary>Taps the cars in the order that each template stores, each once the square is ready for the next tap.</summary>
public sealed class CarTrainPilot() : MiniGamePilot(CarTrainGame.HostId)
{
    public override int Levels => TemplateCycle.Last;

    public override IEnumerable<int> TourLevels => [1, 3, Levels];

    /// <summary>The countdown runs whether the player taps or not.</summary>
    public override bool RunsOnItsOwn => true;

    static LevelManager Game => LevelManager.Instance;

    /// <summary>The roof of a car, which nothing stands in front of.</summary>
    public static Vector2 PointOf(CarController car) => Camera.Main.WorldToScreen(car.Node.Position + Vector3.Up * 0.6f);

    /// <summary>Taps a car once the square will hear it.</summary>
    public static void TapCar(Player player, int id)
    {
        player.WaitUntil(() => Game.IsReady || !Game.IsPlaying);
        if (!Game.IsPlaying) throw player.Failure("The level stopped before its last tap.");
        player.Tap(PointOf(Game.CarOf(id)));
    }

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(TrainLevel.Of(level), level);

    /// <summary>
    /// The stored taps, each of which the replay pays a step of the template's budget and the time of its drive on the level's
    /// clock for, as the scene does, with no video for more.
    /// </summary>
    public override Solution? Solve(int level, int seed)
    {
        var template = TrainLevel.Of(level);
        return Solution.Of(template.Taps, () => new Round(new TrainBoard(template), TemplateCycle.Steps(level)), Tap,
            round => round.Board.IsWon, round => round.Why);
    }

    /// <summary>A board, the steps that it has left and its clock.</summary>
    sealed class Round(TrainBoard board, int steps)
    {
        public TrainBoard Board => board;

        public int Steps { get; set; } = steps;

        public Countdown Clock { get; } = new(TrainClock.LevelSeconds);

        /// <summary>Why the last tap was refused.</summary>
        public string? Why { get; set; }
    }

    static bool Tap(Round round, int id)
    {
        if (round.Steps <= 0) return Refuse(round, "no step is left");
        round.Steps--;
        var drive = round.Board.Tap(id);
        if (!round.Clock.Spend(TrainClock.Seconds(drive))) return Refuse(round, $"the level's {TrainClock.LevelSeconds} s run out");
        return drive.IsAccepted || Refuse(round, $"something stands at car {id}'s nose");
    }

    static bool Refuse(Round round, string why)
    {
        round.Why = why;
        return false;
    }

    public override void Reach(KeyValueStore save, int level)
    {
        save.SetInt(LevelManager.ShownKey, level);
        save.SetInt(LevelManager.IndexKey, level < TemplateCycle.First ? level : TemplateCycle.ForLevel(level));
    }

    public override void Win(Player player)
    {
        foreach (var id in TrainLevel.Of(Game.currentLevelIndex).Taps) TapCar(player, id);
        player.WaitUntil(() => player.Sees("success_Panel"));
    }

    public override void Next(Player player) => player.Click("NextLevelBtn");

    public override void TourScreens(Player player)
    {
        var first = TrainLevel.Of(Game.currentLevelIndex).Taps[0];
        player.WaitUntil(() => Game.IsReady);
        player.Press(PointOf(Game.CarOf(first)));
        player.Shot("selected");
        player.Release();
        player.WaitUntil(() => Game.IsReady);
        var second = TrainLevel.Of(Game.currentLevelIndex).Taps[1];
        TapCar(player, second);
        player.WaitUntil(() => Game.IsReady);
        player.Shot("after-two-taps");
        player.Click("btn_Setting");
        player.Shot("settings");
    }
}
