/*
 * Assembles the scene's nodes: setting, camera, managers, board, losing zone, glow and panels. One
 * LevelMgr is shared by the managers' node, GameMgr and the results panel. Build is an iterator,
 * so nothing is made until the caller walks it, and each walk makes a new set.
 */
using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.TileNumberAdditionScene;

/// <summary>The well that the wall climbs in, seen straight on. One world unit is 96 points of the screen.</summary>
static class SumScene
{
    const float CameraHalfHeight = 10;

    public static IEnumerable<Node> Build()
    {
        Warmup.Add([SumArt.Well, SumArt.Tile, SumArt.Cover, SumArt.Glow, .. SumArt.Numbers]);
        var board = new Node("Board", new ClickMgr(), new PressCatcher());
        // The board and glow come first because the level takes both: it hangs its tiles' carrier
        // on the board and sets the glow's Near every frame.
        var warning = DangerGlow.Build();
        var level = new LevelMgr(board, warning.Get<DangerGlow>());
        yield return MiniUi.Setting(SumArt.Well);
        yield return new Node("Camera", Camera.Orthographic(CameraHalfHeight, background: null), new Cam()).At(0, 0, LevelMgr.CameraDepth);
        yield return new Node("Managers", SumSounds.Player(), new DataMgr(), level, new GameMgr(level));
        yield return board;
        yield return Collider_GameOverTrigger.Build();
        yield return warning;
        yield return KitUIManager.Build(
            new UI_GamePanel(),
            new UI_ReadyPanel())
            .With(KitResults.Build(level, SumArt.Tile, "坚持了整整十分钟！", "You held out for ten minutes!",
                ("方块碰到了顶上的线", "The tiles reached the line")));
        yield return KitFXCameraReceptor.Build();
    }
}
