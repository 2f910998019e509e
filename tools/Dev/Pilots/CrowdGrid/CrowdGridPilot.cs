using Tambor.MiniGames;
using Tambor.ZuzozArOvEdu;
using Tambor.ZuzozArOvEdu.Vok;

namespace Tambor.Dev;

/// <summary>
/// Reads the board as it stands once everything has settled, finds a winning order of taps by the search, and taps the
/// people one by one with the pointer, searching again whenever the board is not as the search expected.
/// </summary>
public sealed class CrowdGridPilot() : MiniGamePilot(CrowdGridGame.HostId)
{
    public override bool RunsOnItsOwn => true;

    const float LevelSeconds = 600;
    const float TapHeight = 0.5f;

    public override int Levels => 2 + CrowdLevels.Config.levelInfos.Count;

    public override bool IsDealt => true;

    public override int BusiestLevel => 12;

    /// <summary>The tutorial, the first board of people and doors, and the busiest.</summary>
    public override IEnumerable<int> TourLevels => [1, 2, BusiestLevel];

    public override int GesturesToMidPlay => 8;

    public override IEnumerable<string> Problems(int level, int seed) =>
        level < 2 ? [] : LevelCheck.Problems(CrowdLevels.Config.InfoOf(level), LevelTemplate.All);

    /// <summary>The rules log as the game does, so they are played, and replayed, under a run of their own.</summary>
    public override Solution? Solve(int level, int seed)
    {
        List<GridPos>? taps;
        using (var dealt = Deal(level, seed)) taps = CrowdPlan.Solve(dealt.Play);
        return Solution.Of(taps?.Select(cell => new Tap(cell)), () => Deal(level, seed), Taps, dealt => dealt.Play.IsWon);
    }

    static Dealt Deal(int level, int seed)
    {
        var run = Headless.Bare(seed: seed);
        return new Dealt(run, level == 1
            ? CrowdPlay.Tutorial(CrowdPlay.GuideColours)
            : CrowdPlay.Build(LevelTemplate.Named(CrowdLevels.Config.InfoOf(level).levelName), new Dice(seed)));
    }

    static bool Taps(Dealt dealt, Tap tap)
    {
        if (!dealt.Play.CanTap(tap.Cell)) return false;
        dealt.Play.Tap(tap.Cell);
        return true;
    }

    /// <summary>A level dealt under the run that its rules log in.</summary>
    sealed record Dealt(Player Run, CrowdPlay Play) : IDisposable
    {
        public void Dispose() => Run.Dispose();
    }

    /// <summary>A tap on the person by (row, column).</summary>
    readonly record struct Tap(GridPos Cell)
    {
        public override string ToString() => $"({Cell.X},{Cell.Y})";
    }

    public override void Reach(KeyValueStore save, int level) => save.SetInt(SaveTools.LevelKey, level);

    public override void Win(Player player)
    {
        var end = Time.UnscaledElapsed + LevelSeconds;
        var plan = new Queue<GridPos>();
        while (true)
        {
            player.WaitUntil(() => Settled() || IsWon(), seconds: 30);
            if (IsWon()) break;
            if (player.Sees("PropPanel") || player.Sees("FailPanel")) throw player.Failure("The waiting slots filled up.");
            if (Time.UnscaledElapsed > end) throw player.Failure("The level took too long.");
            var board = LevelManager.Instance.MapManager.currentMap!;
            if (plan.Count == 0 || At(board, plan.Peek()) is not { CanMove: true })
            {
                var taps = CrowdPlan.Solve(Snapshot()) ?? throw player.Failure("The search finds no way to win from here.");
                plan = new Queue<GridPos>(taps);
            }

            var person = At(board, plan.Dequeue())!;
            player.Tap(Camera.Main.WorldToScreen(person.Node.Position + Vector3.Up * TapHeight * person.Node.WorldScale.Y));
            player.Run(0.1f);
        }

        player.WaitUntil(() => player.Sees("GamePassCanvasPanel"), seconds: 30);
    }

    static bool IsWon() => LevelManager.Instance.Round.IsWon;

    static MoveComponent? At(MapComponent board, GridPos cell) =>
        ((InterComponent)board.map[cell.X][cell.Y].GetInterComponent).playerMoveComponent;

    /// <summary>No one walking, no vehicle on its way to the boarding place, and every promised seat shown.</summary>
    public static bool Settled()
    {
        if (!GameManager.Instance.Crowd.State.IsStateStart || LevelManager.Instance.MapManager.currentMap is not { CanMovePlayer: true } board) return false;
        if (BusManager.Instance.CurrentBus is not BaseBusComponent { IsBusMoving: false } bus || bus.peoples.Count != bus.PeopleCount) return false;
        foreach (var slot in GridManager.Instance.Slots)
            if (slot.moveComp is not null && !slot.isArrived) return false;
        foreach (var cell in board.InterPoints)
            if (cell.playerMoveComponent is { } person && (!person.GetCollider.Enabled || person.Node.IsTweening)) return false;
        return WaitingAreaManager.Instance.waitPeoples.Count == 0;
    }

    /// <summary>The board, doors, vehicles and slots as the scene has them, for the search to play ahead from.</summary>
    public static CrowdPlay Snapshot()
    {
        var maps = LevelManager.Instance.MapManager;
        var board = maps.currentMap!;
        var buses = BusManager.Instance;
        var line = new[] { buses.CurrentBus, buses.NextBus }.Concat(buses.BusComponents).OfType<BaseVehicleMono>();
        var waiting = GridManager.Instance.Slots.Select(slot => slot.moveComp).OfType<MoveComponent>();
        return CrowdPlay.Of(board.map, maps.moveFind.list,
            node => At(board, node.mapPos) is { } person ? (Colour(person.skinType), person.CanMove) : (0, false),
            board == maps.Tutorial ? null : maps.GetLevel02DataMap, line.Select(vehicle => Colour(vehicle.skinType)),
            buses.CurrentBus?.PeopleCount ?? 0, waiting.Select(person => Colour(person.skinType)));

        static int Colour(SkinType skin) => (int)skin + 1;
    }

    public override void Next(Player player) => player.Click("NextButton");

    public override void TourScreens(Player player)
    {
        player.Click("PropBtn0");
        player.Shot("offer");
        player.Click("CloseBtn");
        player.Click("SettingBtn");
        player.Shot("settings");
        player.Click("btn_Play");
    }
}
