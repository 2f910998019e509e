using Tambor.MoveEliminate;

namespace Tambor.Dev;

/// <summary>Swipes in turn towards the sides whose colours are on the board.</summary>
sealed class SwipeTilesPilot() : MiniGamePilot(SwipeTilesGame.HostId)
{
    const int MostSwipes = 200;
    const float SwipeLength = 300;

    // Every level has the same layout; the second shows that the board is laid out afresh.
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

    public override void Reach(KeyValueStore save, int level) => save.SetInt(MEGridMgr.Saved.Key, level);

    public override void Win(Player player)
    {
        var useful = Enum.GetValues<MoveDir>().Where(dir => SwipeArt.Layout.Any(tile => tile.Color == Game.Sides[dir])).ToList();
        for (var i = 0; i < MostSwipes && Game.Board.Count > 0; i++) Swipe(player, useful[i % useful.Count]);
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
