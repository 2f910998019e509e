/*
 * Yields the scene's nodes in turn: backdrop, camera, audio player, board, then UI. The frame and
 * sparks are made before the board because its grid manager takes both, and they also hang under
 * the board's node.
 */
using Tambor.MiniGames;

namespace Tambor.MoveEliminate;

/// <summary>What stands where: a mosaic in its frame, on an easel in a meadow.</summary>
static class SwipeScene
{
    public const int TileOrder = 1;
    public const int SparkOrder = 2;

    /// <summary>
    /// Cell centres run from 0 to Size - 1 steps, so 25 cells would centre on 24 * 1.12 / 2 =
    /// 13.44.
    /// </summary>
    const float Middle = (Board.Size - 1) * ColorGrid.Offset / 2;
    const float FrameWidth = SwipeArt.FrameCells * ColorGrid.Offset;
    const float CameraHalfHeight = 31;

    public static IEnumerable<Node> Build()
    {
        yield return MiniUi.Setting(SwipeArt.Meadow);
        yield return new Node("Camera", Camera.Orthographic(CameraHalfHeight, background: null)).At(Middle, Middle, -10);
        yield return SwipeSounds.Player();

        var frame = new Node("Bg", new Sprite(SwipeArt.Frame, FrameWidth)).At(Middle, Middle);
        var sparks = new TileSparks();
        yield return new Node("Board", new MEGridMgr(frame, sparks), new PressCatcher(), frame, sparks.Root);
        yield return new MEUIManager().Build();
    }
}
