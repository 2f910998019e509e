using Tambor.MiniGames;

namespace Tambor.SodaCanMergeGame;

/// <summary>What stands where: a round tray of three rings of cans on a beach-bar counter, seen from above and in front.</summary>
static class CanScene
{
    /// <summary>Inner to outer, each ring far enough from the next for its cans and a band to press.</summary>
    public static readonly float[] Radii = [1.7f, 2.85f, 4];

    const float CameraPitch = 58, CameraFieldOfView = 40, CameraDistance = 16;

    const float TriggerRadius = 2;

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
        var reach = CanArt.DiscRadius;
        CameraFit.Frame(camera, [new(-reach, 0, -reach), new(reach, 0, -reach), new(-reach, 0, reach), new(reach, 0, reach),
            new(-reach, CanArt.CanHeight, reach), new(reach, CanArt.CanHeight, reach)], Band);
        return root;
    }

    // Slot i stands at the angle i × 36° from +x towards +z, turned so that its right points out from the centre.
    static Node Ring(float radius, int index)
    {
        var model = new Node("Model", new MeshView(new MeshBuilder().Detail(48).Color(Color.Hex(0xFFF3DC))
            .Ring(Vector3.Zero, radius + 0.5f, 1).Build(), CanArt.Gloss)).At(0, 0.02f, 0);
        var ring = new Node($"Round{index}", new RoundLayer(radius, model), model);
        for (var i = 0; i < CanBoard.Slots; i++)
        {
            var theta = i * 360f / CanBoard.Slots;
            var radians = float.DegreesToRadians(theta);
            ring.Add(new Node($"point_{i}", new GroovePoint())
                .At(MathF.Cos(radians) * radius, 0, MathF.Sin(radians) * radius).Turned(yaw: -theta));
        }

        return ring;
    }
}
