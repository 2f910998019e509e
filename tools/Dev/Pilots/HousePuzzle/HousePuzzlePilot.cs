using Tambor.Kit;
using Tambor.MiniGame_HousePuzzle;
using HouseLevel = Tambor.MiniGame_HousePuzzle.LevelMgr;

namespace Tambor.Dev;

/// <summary>Drags every piece of the house from its starting place into its own.</summary>
sealed class HousePuzzlePilot() : KitPilot(HousePuzzle.Key, HousePuzzle.Data)
{
    const float DragSeconds = 0.25f;

    /// <summary>A finger rests a moment on the spot before it lets go, so that the piece's zone has caught up with it.</summary>
    const int FramesToRest = 3;

    public static HouseLevel Level => Scenes.Find<HouseLevel>()!;

    public override int Levels => Houses.All.Count;

    public override IEnumerable<int> TourLevels => Enumerable.Range(1, Levels);

    /// <summary>Every piece in turn, from where it starts into its place, each drop taken under the game's own rule.</summary>
    public static List<Drop>? Plan(House house)
    {
        var board = new HouseBoard(house);
        var drops = board.Pieces.Select((piece, index) => new Drop(index, piece)).ToList();
        return drops.TrueForAll(drop => board.Drop(drop.Index, drop.Piece.CorrectPos) == DropKind.Placed) ? drops : null;
    }

    public override IEnumerable<string> Problems(int level, int seed) =>
        LevelCheck.Problems(Houses.All[level - 1], HouseArt.HasPicture);

    public override Solution? Solve(int level, int seed) =>
        Solution.Of(Plan(Houses.All[level - 1]), () => new HouseBoard(Houses.All[level - 1]),
            (board, drop) => board.Drop(drop.Index, drop.Piece.CorrectPos) != DropKind.Rejected, board => board.IsWon);

    /// <summary>A piece carried into its place.</summary>
    public readonly record struct Drop(int Index, PieceSpot Piece)
    {
        public override string ToString() => $"({Piece.Column},{Piece.Row}) {Piece.InitPos.XY} → {Piece.CorrectPos.XY}";
    }

    public override void Win(Player player)
    {
        player.WaitUntil(() => Level.State == E_KitLevelState.Play);
        foreach (var piece in Level.Map!.Items.ToArray())
        {
            var root = piece.Node.Parent!;
            Place(player, ScreenOf(piece.Node.Position), ScreenOf(root.Position + piece.correctPos));
        }

        player.WaitUntil(() => player.Sees(WinPanel));
    }

    /// <summary>Presses on the piece, carries it over, rests and lets go.</summary>
    public static void Place(Player player, Vector2 from, Vector2 to)
    {
        player.Press(from);
        var frames = Maths.RoundToInt(DragSeconds * Time.FramesPerSecond);
        for (var frame = 1; frame <= frames; frame++) player.Glide(Vector2.Lerp(from, to, (float)frame / frames));
        player.Step(FramesToRest);
        player.Release();
    }

    public override void TourScreens(Player player)
    {
        player.Click("FindDebrisTool");
        player.WaitUntil(() => Level.Map!.Prompts.Count == 1);
        player.Shot("hint", settle: 0.3f);
        player.Click("BtnRefresh");
        player.Shot("colour");
        var piece = Level.Map!.Items[0];
        player.Press(ScreenOf(piece.Node.Position));
        player.MoveTo(ScreenOf(HouseLayout.Centre.WithZ(0)));
        player.Shot("held over the house", settle: 0);
        player.Release();
        player.Click("btn_Setting");
        player.Shot("overlay");
    }

    static Vector2 ScreenOf(Vector3 world) => Camera.Main.WorldToScreen(world);
}
