using Tambor.MiniGames;

namespace Tambor.pinminigame;

/// <summary>
/// What stands where. The game's node counts in pixels of the screen, a hundredth of a world unit, and a layout stands on
/// it ten times its own size, so that a ball is about a fifth of a world unit across its radius.
/// </summary>
public static class PinScene
{
    public const float PixelSize = 0.01f;

    /// <summary>Balls fall faster than things of their size would, as toys on a screen do.</summary>
    const float BallGravity = 2.5f;

    const float CupWall = 2;
    const float GrabThickness = 7;
    const float TextSize = 5;

    static readonly Vector3 Place = new(0, -0.6f, 0);

    /// <summary>
    /// The screen between the top buttons and the bottom edge, a little in from the sides. Its foot clears the first-play
    /// hint; a layout is framed by the screen's width before it needs that height.
    /// </summary>
    static readonly ScreenBand Band = new(Bottom: 300, Top: 1730, Width: 0.94f);

    /// <summary>The pieces' shadows fall this far behind them, down and to the right, in a layout's units.</summary>
    static readonly Vector3 ShadowOffset = new(1, -1.4f, 2.5f);

    /// <summary>The cup's count stands this far over its rim, and is framed with it.</summary>
    const float CountGap = 5, CountHeight = 3;

    public static Node Camera() => new Node("Camera", Engine.Camera.Orthographic(9.6f, background: null)).At(0, 0, -20);

    /// <summary>The node that holds a layout, at the game's scale.</summary>
    public static Node GameManager(params ReadOnlySpan<INodePart?> parts) =>
        new Node("GameManager", parts).At(Place).Scaled(PixelSize);

    public static Func<Node> Layout(PinLayout layout) => () =>
    {
        var numtext = new Label("", new TextStyle(TextSize, Palette.Ink));
        var container = new Ballscontainer(layout.Index, layout.Pins.Count) { numtext = numtext };
        var root = new Node($"Layout{layout.Index}", container).Scaled(Gamecontroler.LayoutScale);
        for (var i = 0; i < layout.Balls.Count; i++) root.Add(Ball(i, layout.Balls[i], layout.BallRadius));
        for (var i = 0; i < layout.Pins.Count; i++) root.Add(Pin(i, layout.Pins[i], container));
        for (var i = 0; i < layout.Walls.Count; i++) root.Add(Wall(i, layout.Walls[i]));
        root.Add(Cup(layout.Cup, layout.CupSize));
        root.Add(new Node("numtext", numtext).At(layout.Cup + new Vector2(0, layout.CupSize.Y + CountGap)));
        return root;
    };

    /// <summary>Brings the camera round a layout's walls, pins, balls and cup, as large as the band that the HUD leaves allows.</summary>
    public static void Frame(Node camera, Node root, PinLayout layout)
    {
        var points = new List<Vector3>();
        void Box(Vector2 centre, Vector2 size, float angle, float pad = 0)
        {
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
            var half = size / 2 + new Vector2(pad);
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)])
                points.Add(root.ToWorld((centre + Vector2.Transform(corner, turn)).WithZ(0)));
        }

        foreach (var wall in layout.Walls) Box(wall.Centre, wall.Size, wall.Angle);
        foreach (var pin in layout.Pins)
        {
            // The head sits past the rod's +x end, so the box that holds both is longer on that side only.
            var reach = pin.Length + 2 * PinArt.HeadRadius;
            var shift = Vector2.Transform(new Vector2(PinArt.HeadRadius, 0), Matrix3x2.CreateRotation(float.DegreesToRadians(pin.Angle)));
            Box(pin.Centre + shift, new(reach, 2 * PinArt.HeadRadius), pin.Angle);
        }

        foreach (var ball in layout.Balls) Box(ball, Vector2.Zero, 0, layout.BallRadius);
        Box(layout.Cup + new Vector2(0, (layout.CupSize.Y + CountGap + CountHeight) / 2),
            layout.CupSize + new Vector2(0, CountGap + CountHeight), 0);
        CameraFit.Frame(camera, [.. points], Band);
    }

    static Node Ball(int index, Vector2 at, float radius) => new Node($"Ball{index}",
        new Ball(),
        new Body2D { GravityScale = BallGravity, AngularDamping = 1, StopsFastBodies = false },
        new CircleCollider2D(radius) { Friction = 0.2f, Bounce = 0.15f },
        new MeshView(PinArt.Ball(index / 5), PinArt.Shiny)).At(at);

    // The pieces that balls only meet slowly skip the test for fast bodies, which makes garbage in every step.
    // The head has no solid part, so that a pin laid in a ramp leaves it smooth; a wider strip round it takes the finger.
    static Node Pin(int index, PinPlace pin, Ballscontainer container) => new Node($"Pin{index}",
        new Pins { container = container },
        new Body2D(BodyKind.Kinematic) { StopsFastBodies = false },
        new BoxCollider2D(new(pin.Length, pin.Thickness)),
        new BoxCollider2D(new(pin.Length + 2 * PinArt.HeadRadius, GrabThickness), new(PinArt.HeadRadius, 0)) { IsTrigger = true },
        new MeshView(PinArt.Pin(pin.Length, pin.Thickness), PinArt.Metal)).At(pin.Centre.WithZ(-1)).Turned(roll: pin.Angle);

    static Node Wall(int index, WallPlace wall) => new Node($"Wall{index}",
        new Body2D(BodyKind.Static) { StopsFastBodies = false },
        new BoxCollider2D(wall.Size), new MeshView(PinArt.Wall(wall.Size), PinArt.Shiny),
        new Node("Shadow", new MeshView(PinArt.Shadow(wall.Size), Material.Decal)).At(ShadowOffset))
        .At(wall.Centre.WithZ(1)).Turned(roll: wall.Angle);

    static Node Cup(Vector2 bottom, Vector2 size) => new Node("Cup",
        new Body2D(BodyKind.Static) { StopsFastBodies = false },
        new BoxCollider2D(new(CupWall, size.Y), new(-size.X / 2 + CupWall / 2, size.Y / 2)),
        new BoxCollider2D(new(CupWall, size.Y), new(size.X / 2 - CupWall / 2, size.Y / 2)),
        new BoxCollider2D(new(size.X, CupWall), new(0, CupWall / 2)),
        new MeshView(PinArt.Cup(size, CupWall), PinArt.Clear),
        new Node("Shadow", new MeshView(PinArt.CupShadow(size, CupWall), Material.Decal)).At(ShadowOffset),
        new Node("CupTrigger", new Cuptrriger(),
            new BoxCollider2D(new(size.X - 2 * CupWall, size.Y - CupWall), new(0, CupWall + (size.Y - CupWall) / 2)) { IsTrigger = true }))
        .At(bottom);
}
