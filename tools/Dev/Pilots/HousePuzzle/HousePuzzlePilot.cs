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

    /// <summary>
    /// Every piece in turn, from where it starts into its place, under the game's own rule for a drop: each must snap, with
    /// its zone clear of every other piece where that lies at the time.
    /// </summary>
    public static List<PieceSpot>? Plan(House house)
    {
        var pieces = HouseLayout.Pieces(house);
        var at = pieces.Select(piece => piece.InitPos).ToArray();
        for (var i = 0; i < pieces.Count; i++)
        {
            var zone = pieces[i].ZoneAt(pieces[i].CorrectPos);
            var overPiece = Enumerable.Range(0, pieces.Count).Any(other => other != i && pieces[other].ZoneAt(at[other]).Overlaps(zone));
            if (Jigsaw.Drop(overPiece, 0, pieces[i].DisLen, overOutline: true) != DropKind.Placed) return null;
            at[i] = pieces[i].CorrectPos;
        }

        return [.. pieces];
    }

    public override Solution? Solve(int level, int seed) =>
        Solution.Of(Plan(Houses.All[level - 1])?.Select(piece => $"({piece.Column},{piece.Row}) {piece.InitPos.XY} → {piece.CorrectPos.XY}"));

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
