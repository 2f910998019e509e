using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>What stands where: a tray of ten by twenty-two cells in a playroom, the pieces in it, and the screens over it.</summary>
static class FallingScene
{
    public const int TrayOrder = 0;
    public const int BlockOrder = 2;

    /// <summary>So far below the field's middle the camera looks, which leaves the tray clear of the buttons at the top.</summary>
    const float CameraDrop = 0.05f;

    /// <summary>The world's half height that the camera shows: sixty-four screen pixels to a cell.</summary>
    const float HalfHeight = 960f / 64;

    /// <summary>The field's middle, since a cell (x, y) stands at (x, −y).</summary>
    static readonly Vector3 FieldMiddle = new((Playfield.WIDTH - 1) / 2f, -(Playfield.HEIGHT - 1) / 2f, 0);

    public static IEnumerable<Node> Build()
    {
        yield return MiniUi.Setting(FallingArt.Playroom);
        var fieldOfView = ViewFit.FieldOfView(Screen.Width, Screen.Height);
        var distance = HalfHeight / MathF.Tan(fieldOfView / 2 * MathF.PI / 180);
        yield return new Node("Camera", Camera.Perspective(fieldOfView, background: null)).At(FieldMiddle - new Vector3(0, CameraDrop, distance));
        yield return FallingSounds.Player();

        var tip = FallingScreens.Tip();
        var pieces = new Node("Pieces");
        yield return new Node("Tray", new Sprite(FallingArt.Tray, FallingArt.TraySize) { Order = TrayOrder })
            .At(FieldMiddle - new Vector3(0, FallingArt.TrayDrop, 0));
        yield return new Node("Field", new GameLogic(tip, pieces, Block), new PressCatcher(), pieces);
        yield return new Node("FallingBlocksSDK", new FallingBlocksSDK());
        yield return FallingScreens.Build(tip);
    }

    static Node Block() => new("Block", new Sprite(FallingArt.Ghost, Vector2.One) { Order = BlockOrder });
}
