/*
 * Places the camera and lays out a level's bolts along the rail. View aims the camera, while
 * Template returns a recipe that makes new bolts, board and controller at each call. Both count on
 * the bolts standing at y = 0 and being centred on x = 0.
 */
namespace Tambor.NDMGM;

/// <summary>What stands where on the workbench.</summary>
static class BenchScene
{
    const float RailLength = 21;
    const float CameraPitch = 24, CameraDistance = 80, HalfHeight = 19.8f;

    static readonly Vector3 LookAt = new(0, 11.4f, 0);

    public static Node View()
    {
        var camera = Camera.Orthographic(HalfHeight, Palette.Ink);
        camera.Lighting = new(new Vector3(0.42f, -0.55f, 0.72f).Unit, Sun: Color.Hex(0x807868), Ambient: Color.Hex(0xB0B0BC));
        var node = new Node("Camera", camera).Turned(CameraPitch);
        // The camera backs off along its own line of sight, so LookAt stays in mid-picture
        // whatever the pitch.
        return node.At(LookAt - node.Forward * CameraDistance);
    }

    public static Func<Node> Template(NutLevel level) => () =>
    {
        // The bolts share the rail evenly: seven would stand 3 apart, from x = -9 to 9.
        var count = NutLevel.DealtBolts + level.EmptyBolts;
        var pitch = RailLength / count;
        var nodes = Enumerable.Range(0, count)
            .Select(i => Bolt($"Bolt{i}", pitch).At((i - (count - 1) / 2f) * pitch, 0)).ToArray();
        var bolts = Array.ConvertAll(nodes, node => node.Get<Bolt>());
        var board = new GameDataManager(bolts);
        // The controller starts disabled, and ControlStates enables it once the deal's time is up.
        var controller = new NutController(board) { Enabled = false };
        return new Node("Bolts",
        [
            board, controller, new ControlStates(controller),
            new NutDistributorsRote(bolts[..NutLevel.DealtBolts], level.SameColorProbability), .. nodes,
        ]);
    };

    // The collider fills the bolt's whole strip of the rail and takes in a hovering nut; the nuts themselves have none.
    static Node Bolt(string name, float width)
    {
        // The collider runs from the foot at -FootHeight up to Reach - FootHeight. The cap waits
        // hidden at Reach until Bolt.Complete shows and lowers it.
        const float Reach = GameDataManager.HoverHeight + 2 * Nut.Height;
        var cap = new Node("Canvas", new MeshView(Hardware.Cap, Hardware.Enamel(Color.White))).At(0, Reach).Hidden();
        return new Node(name,
            new Bolt(cap),
            new MeshView(Hardware.Bolt, Hardware.Enamel(Color.White)),
            new BoxCollider(new(width, Reach, width), new(0, Reach / 2 - Hardware.FootHeight, 0)),
            cap);
    }
}
