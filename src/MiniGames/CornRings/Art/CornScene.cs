using Tambor.MiniGames;

namespace Tambor.MaizeModeGame;

/// <summary>What stands where: a cob upright in its husk in the middle of a barnyard, seen from a little above.</summary>
static class CornScene
{
    const float CameraPitch = 10;
    const float CameraFieldOfView = 40;

    /// <summary>The screen between the top buttons and the hint at the foot, with a margin at the sides.</summary>
    static readonly ScreenBand Band = new(Bottom: 330, Top: 1680, Width: 0.9f);

    /// <summary>The husk's pivots, at the foot of the cob, either side of the stalk.</summary>
    static readonly Vector3 LeafPivot = new(0.7f, -0.45f, -0.45f);

    const float ShadowDepth = -3.1f;

    static readonly Picture Barnyard = ContentFolder.Of<MaizeGame>().Picture("barnyard.svg");

    public static IEnumerable<Node> Build()
    {
        var (gameLayer, recycleLayer) = (new Node("GameLayer"), new Node("RecycleLayer"));
        var camera = Camera();
        return
        [
            CornSounds.Player(),
            MiniUi.Setting(Barnyard),
            camera,
            new Node("GameUI", new MaizeModeGameUI(() => Cob(camera), gameLayer, recycleLayer), gameLayer, recycleLayer),
            new MZUIManager().Build(),
        ];
    }

    static Node Camera()
    {
        var camera = Engine.Camera.Perspective(CameraFieldOfView, background: null);
        camera.Lighting = Lighting.Frontal;
        return new Node("Camera", camera).Turned(CameraPitch).At(0, 4, -16);
    }

    /// <summary>The level template: the cob with its rows of kernels, its husk leaves, and a shadow under them.</summary>
    static Node Cob(Node camera)
    {
        var rows = MaizeCob.Rows;
        var layer = new Node("BaseLayer");
        for (var row = 0; row < rows; row++) layer.Add(Row(row));
        var body = new Node("Body",
            new MeshView(CornArt.Core(rows), CornArt.Matte),
            new CapsuleCollider(CornArt.CoreReach, CornArt.Top(rows) + 2 * CornArt.CoreReach, new Vector3(0, CornArt.Top(rows) / 2, 0)),
            layer);
        var leaves = new Node("Leaves",
            new Node("zuo", new MeshView(CornArt.Leaf(right: false), CornArt.Matte)).At(LeafPivot with { X = -LeafPivot.X }),
            new Node("you", new MeshView(CornArt.Leaf(right: true), CornArt.Matte)).At(LeafPivot));
        var board = new MaizeModeLevelUI(body, leaves);
        var root = new Node("Cob", board, new PressCatcher(), body, leaves,
            new Node("Shadow", new MeshView(CornArt.Shadow, Material.Decal)).At(0, ShadowDepth, 0));
        root.At(0, -CornArt.Top(rows) / 2, 0);
        var top = CornArt.Top(rows) + CornArt.CoreReach;
        var reach = CornArt.KernelRadius + 0.4f;
        CameraFit.Frame(camera, [root.ToWorld(new(-reach, top, 0)), root.ToWorld(new(reach, top, 0)),
            root.ToWorld(new(-reach, ShadowDepth, 0)), root.ToWorld(new(reach, ShadowDepth, 0))], Band);
        return root;
    }

    static Node Row(int index)
    {
        var width = CornArt.RowWidth(index);
        var row = new Node($"row_{index}", new MaizeRow { Index = index }).At(0, CornArt.RowHeight(index), 0);
        for (var k = 0; k < MaizeCob.Kernels; k++)
        {
            var model = new Node("model", new MeshView(CornArt.Kernel, CornArt.Materials[0]),
                new SphereCollider(0.27f)).Tagged("Player").At(0, 0, -CornArt.KernelRadius * width).Scaled(width).Hidden();
            row.Add(new Node($"niblet_{k}", new BaseNiblet(), model).Turned(yaw: k * MaizeCob.Pitch));
        }

        return row;
    }
}
