/*
 * Yields the rope game's top nodes; GameController and ClickMgr share one node, and building a
 * level reaches both ClickMgr and UIController through their Instance.
 */
namespace Tambor.MiniGame_EasyRope;

/// <summary>What stands where: the camera over the felt board, the sounds, the screens and the game.</summary>
static class RopeScene
{
    const float CameraPitch = 58, CameraDistance = 40, HalfHeight = 12.6f;
    static readonly Vector3 LookAt = new(0, 1.2f, -0.6f);

    public static IEnumerable<Node> Build() =>
    [
        Camera(),
        RopeSounds.Player(),
        new UIController().Build(),
        new Node("Game", new GameController(), new ClickMgr()),
    ];

    static Node Camera()
    {
        var camera = Tambor.Engine.Camera.Orthographic(HalfHeight, RopeArt.Backdrop);
        camera.Lighting = new(new Vector3(0.35f, -0.8f, 0.45f).Unit, Sun: Color.Hex(0x8A8070), Ambient: Color.Hex(0xB4B2C0));
        var node = new Node("Main Camera", camera, new selecter()).Turned(CameraPitch);
        // Stepping back along its own forward keeps LookAt in the middle of the view at any
        // CameraPitch.
        return node.At(LookAt - node.Forward * CameraDistance);
    }
}
