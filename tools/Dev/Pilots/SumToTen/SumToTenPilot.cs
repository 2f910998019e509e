using Tambor.TileNumberAdditionScene;
using SumLevel = Tambor.TileNumberAdditionScene.LevelMgr;

namespace Tambor.Dev;

/// <summary>
/// Survives the ten minutes by the pointer: presses start when the rules' game did, then makes each of that game's drops at
/// its moment, from the tile of its line and place onto its partner.
/// </summary>
sealed class SumToTenPilot() : KitPilot(TileNumberAddition.Key, Tambor.TileNumberAdditionScene.DataMgr.Data)
{
    public override bool RunsOnItsOwn => true;

    const string ReadyPanel = "UI_ReadyPanel";

    /// <summary>Frames of the finger's slide from one tile to the next, and of its rest there before it lets go.</summary>
    const int SlideFrames = 6, RestFrames = 2;

    /// <summary>A drop may come this much after its moment, the pointer being slower than the rules.</summary>
    const float Lateness = 0.5f;

    public override int Levels => 1;

    public static SumLevel Level => Scenes.Find<SumLevel>()!;

    static float Clock => Time.Elapsed - Level.startTime;

    public static int[][] Rows() => ContentTable().Rows;

    public static LevelData ContentTable()
    {
        var table = new LevelData();
        table.Init(ContentFolder.Of<SumToTenGame>().Text(LevelData.File).Split('\n'));
        return table;
    }

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(ContentTable());

    /// <summary>
    /// The pairs that a game on paper takes at a careful pace, each at its second; the replay presses start in the game itself
    /// and makes each drop at its second by the finger, and the scene's tiles decide whether it clears.
    /// </summary>
    public override Solution? Solve(int level, int seed)
    {
        var run = WallRun.Play(Rows());
        return run.LostAt is null ? Solution.Of([.. run.Moves.Select(move => new Step(move)), new Step(null)], () => ScenePlay.Enter(this, level, seed),
            Replay, _ => Level.State == Kit.E_KitLevelState.Win) : null;
    }

    /// <summary>A pair matched at its second, or at the end the clock left to run out.</summary>
    readonly record struct Step(WallMove? Match)
    {
        public override string ToString() => Match?.ToString() ?? "the clock runs out";
    }

    /// <summary>The drop at its second; refused once the game is over, or where either tile is not on the wall or the pair does not clear.</summary>
    static bool Replay(ScenePlay play, Step step)
    {
        var player = play.Player;
        if (player.Sees(ReadyPanel))
        {
            player.WaitUntil(() => Clock >= WallRun.ReadySeconds);
            player.Click("BtnStart");
        }

        if (step.Match is not { } move) return player.RunUntil(() => Level.isOver, WallShape.CountdownDuration);
        if (!player.RunUntil(() => Clock >= move.Seconds || Level.isOver, WallShape.CountdownDuration) || Level.isOver) return false;
        if (Find(move.StartLine, move.StartPosition) is not { } start || Find(move.EndLine, move.EndPosition) is not { } end) return false;
        Drop(player, start, end);
        return start.IsMatched && end.IsMatched;
    }

    static GridComponent? Find(int line, int position) =>
        line < Level.grids.Count ? Level.grids[line].row.Find(tile => tile.row == position) : null;

    public override void Reach(KeyValueStore save, int level) => save.SetInt(ConstMiniSetting.LevelCount, level);

    public override void Win(Player player)
    {
        var run = WallRun.Play(Rows());
        if (run.LostAt is not null) throw player.Failure($"The table loses at {run.LostAt:0}s.");
        player.WaitUntil(() => player.Sees(ReadyPanel) && Clock >= WallRun.ReadySeconds);
        player.Click("BtnStart");
        foreach (var move in run.Moves)
        {
            player.WaitUntil(() => Clock >= move.Seconds || Level.isOver, WallShape.CountdownDuration);
            if (Level.isOver) throw player.Failure($"The game ended at {Clock:0}s, before {move}.");
            if (Clock > move.Seconds + Lateness) throw player.Failure($"{move} came late, at {Clock:0.0}s.");
            Drop(player, Tile(player, move.StartLine, move.StartPosition), Tile(player, move.EndLine, move.EndPosition));
        }

        player.WaitUntil(() => player.Sees(WinPanel), WallShape.CountdownDuration);
    }

    public override void TourScreens(Player player)
    {
        player.Shot("ready");
        player.Click("BtnStart");
        var run = WallRun.Play(Rows());
        foreach (var move in run.Moves.Take(12))
        {
            player.WaitUntil(() => Clock >= move.Seconds);
            Drop(player, Tile(player, move.StartLine, move.StartPosition), Tile(player, move.EndLine, move.EndPosition));
        }

        player.Run(1);
        player.Shot("after twelve pairs");
        var next = run.Moves[12];
        var start = Tile(player, next.StartLine, next.StartPosition);
        player.Press(ScreenOf(start));
        player.MoveTo(ScreenOf(Tile(player, next.EndLine, next.EndPosition)));
        player.Shot("number held over its partner", settle: 0.3f);
        player.Release();
        player.Click("BtnHome");
        player.Shot("overlay");
        player.Click("btn_Play");
        player.WaitUntil(() => Scenes.Find<DangerGlow>()!.Near, WallShape.CountdownDuration);
        player.Shot("close to the line");
        player.WaitUntil(() => player.Sees(LosePanel), WallShape.CountdownDuration);
        player.Shot("lose", settle: 1);
        player.Click("btn_BackMain");
        WayHome.Await(player);
        HubWay.ScrollTo(player, Id);
        player.Shot("hub tile");
    }

    /// <summary>Presses on the start tile, slides onto its partner, rests and lets go.</summary>
    public static void Drop(Player player, GridComponent start, GridComponent end)
    {
        var from = ScreenOf(start);
        player.Press(from);
        for (var frame = 1; frame <= SlideFrames; frame++) player.Glide(Vector2.Lerp(from, ScreenOf(end), (float)frame / SlideFrames));
        player.Step(RestFrames);
        player.Release();
    }

    public static GridComponent Tile(Player player, int line, int position) =>
        Level.grids[line].row.Find(tile => tile.row == position)
        ?? throw player.Failure($"The tile of line {line}, place {position}, is not on the wall.");

    static Vector2 ScreenOf(GridComponent tile) => Camera.Main.WorldToScreen(tile.Node.Position);
}
