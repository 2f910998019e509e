using Tambor.MiniGames;

namespace Tambor.SodaCanMergeGame;

/// <summary>What stands where: a round tray of three rings of cans on a beach-bar counter, seen from above and in front.</summary>
static class CanScene
{
    /// <summary>Inner to outer, each ring far enough from the next for its cans and a band to press.</summary>
    public static readonly float[] Radii = [1.7f, 2.85f, 4];

    /// <summary>Seen this steeply, the round board shows nearly round and fills the width of the screen and most of its height.</summary>
    const float CameraPitch = 76, CameraFieldOfView = 40, CameraDistance = 16;

    const int OutlinePoints = 32;

    const float TriggerRadius = 2;

    /// <summary>A ring's tray lies this much above the disc, so that the two never flicker into one another.</summary>
    const float TrayHeight = 0.02f;

    static readonly ScreenBand Band = new(Bottom: 360, Top: 1660, Width: 0.96f);

    static readonly Picture Counter = ContentFolder.Of<CanRingsGame>().Picture("counter.svg");

    public static IEnumerable<Node> Build()
    {
        var (gameLayer, recycleLayer) = (new Node("GameLayer"), new Node("RecycleLayer"));
        var camera = Camera();
        return
        [
            CanSounds.Player(),
            MiniUi.Setting(Counter),
            camera,
            new Node("GameUI", new SodaCanMergeGameUI(() => Board(camera), gameLayer, recycleLayer), gameLayer, recycleLayer),
            new SodaMergeUIManager().Build(),
        ];
    }

    static Node Camera()
    {
        var camera = Engine.Camera.Perspective(CameraFieldOfView, background: null);
        camera.Lighting = Lighting.Daylight;
        var node = new Node("Camera", camera).Turned(CameraPitch);
        return node.At(-node.Forward * CameraDistance);
    }

    /// <summary>The level template: the disc, the centre with its trigger, and the rings, inner first.</summary>
    static Node Board(Node camera)
    {
        var centre = new SodaMergeCenterArea();
        var centreNode = new Node("SodaMergeCenterArea", centre, new MeshView(CanArt.Centre, CanArt.Enamel(Color.White)),
            new SphereCollider(TriggerRadius) { IsTrigger = true },
            new Node("Mark", new MeshView(CanArt.MarkOf(0), Material.Plain)).At(0, CanArt.CentreHeight + 0.17f, 0).Scaled(2.2f));
        var rings = Radii.Select(Ring).ToArray();
        var panel = new Node("GroudPanel", new MeshView(CanArt.Disc(Radii), CanArt.Enamel(Color.White)),
            new BoxCollider(new Vector3(2 * CanArt.DiscRadius, 0.1f, 2 * CanArt.DiscRadius), new Vector3(0, -0.05f, 0)));
        var board = new SodaCanMergeLevelUI([.. rings.Select(ring => ring.Get<RoundLayer>())], panel, centre);
        var root = new Node("Board", board, new PressCatcher(), panel, centreNode);
        foreach (var ring in rings) root.Add(ring);
        CameraFit.Frame(camera, Outline(), Band);
        return root;
    }

    /// <summary>
    /// The disc's rim and the tops of the outer cans, all round: the disc is round, so its square's corners, nearer the camera
    /// than any of it, would frame it smaller than it need be.
    /// </summary>
    static Vector3[] Outline()
    {
        var points = new Vector3[2 * OutlinePoints];
        for (var i = 0; i < OutlinePoints; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlinePoints);
            points[2 * i] = new Vector3(cos, 0, sin) * CanArt.DiscRadius;
            points[2 * i + 1] = new Vector3(cos, 0, sin) * (Radii[^1] + CanArt.CanRadius) + Vector3.Up * CanArt.CanHeight;
        }

        return points;
    }

    // Slot i stands at the angle i × 36° from +x towards +z, turned so that its right points out from the centre. The slots
    // stand on the ring's tray, so that its cans rise with it while it is dragged.
    static Node Ring(float radius, int index)
    {
        var model = new Node("Model", new MeshView(new MeshBuilder().Detail(48).Color(Color.Hex(0xFFF3DC))
            .Ring(Vector3.Zero, radius + 0.5f, 1).Build(), CanArt.Gloss)).At(0, TrayHeight, 0);
        for (var i = 0; i < CanBoard.Slots; i++)
        {
            var theta = i * 360f / CanBoard.Slots;
            var radians = float.DegreesToRadians(theta);
            model.Add(new Node($"point_{i}", new GroovePoint())
                .At(MathF.Cos(radians) * radius, -TrayHeight, MathF.Sin(radians) * radius).Turned(yaw: -theta));
        }

        return new Node($"Round{index}", new RoundLayer(radius, model), model);
    }
}
