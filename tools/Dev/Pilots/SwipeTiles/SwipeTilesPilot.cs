using Tambor.MoveEliminate;

namespace Tambor.Dev;

/// <summary>Swipes in turn towards the sides whose colours are on the board, as far as the board's own rules say it takes.</summary>
sealed class SwipeTilesPilot() : MiniGamePilot(SwipeTilesGame.HostId)
{
    const int MostSwipes = 200;
    const float SwipeLength = 300;

    // Every level has the same layout and rules; the second shows it laid out afresh, and from there nothing changes.
    public override int Levels => 2;

    public override IEnumerable<int> TourLevels => [1];

    public override int GesturesToMidPlay => 2;

    static MEGridMgr Game => MEGridMgr.Instance;

    public static void Swipe(Player player, MoveDir dir)
    {
        player.WaitUntil(() => !Game.IsMoving);
        var heading = dir switch
        {
            MoveDir.Up => Vector2.UnitY,
            MoveDir.Down => -Vector2.UnitY,
            MoveDir.Right => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        player.Drag(Screen.Centre, Screen.Centre + heading * SwipeLength);
    }

    /// <summary>The swipes that clear the shipped layout, tried on the game's board; null if they leave tiles.</summary>
    public static List<MoveDir>? Plan(Sides sides)
    {
        var board = new Board(SwipeArt.Layout);
        var useful = Enum.GetValues<MoveDir>().Where(dir => SwipeArt.Layout.Any(tile => tile.Color == sides[dir])).ToList();
        var swipes = new List<MoveDir>();
        for (var i = 0; i < MostSwipes && board.Count > 0; i++)
        {
            swipes.Add(useful[i % useful.Count]);
            board.Push(swipes[^1], sides[swipes[^1]]);
        }

        return board.Count == 0 ? swipes : null;
    }

    public override IEnumerable<string> Problems(int level, int seed) => LevelCheck.Problems(SwipeArt.Mosaic);

    public override Solution? Solve(int level, int seed) => Solution.Of(Plan(Sides.First), () => new Board(SwipeArt.Layout),
        (board, dir) => board.Push(dir, Sides.First[dir]) is not null, board => board.Count == 0);

    public override void Reach(KeyValueStore save, int level) => save.SetInt(MEGridMgr.Saved.Key, level);

    public override void Win(Player player)
    {
        foreach (var dir in Plan(Game.Sides) ?? throw player.Failure("The swipes leave tiles on the board.")) Swipe(player, dir);
        player.WaitUntil(() => player.Sees("WinPanel"));
    }

    public override void Next(Player player) => player.Click("NextLevelBtn");

    public override void TourScreens(Player player)
    {
        player.Click("Func1");
        player.WaitUntil(() => Game.Sides != Sides.First);
        player.Shot("turned");
    }
}
