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
        root.Add(new Node("numtext", numtext).At(layout.Cup + new Vector2(0, layout.CupSize.Y + 5)));
        return root;
    };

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
        new BoxCollider2D(wall.Size), new MeshView(PinArt.Wall(wall.Size))).At(wall.Centre.WithZ(1)).Turned(roll: wall.Angle);

    static Node Cup(Vector2 bottom, Vector2 size) => new Node("Cup",
        new Body2D(BodyKind.Static) { StopsFastBodies = false },
        new BoxCollider2D(new(CupWall, size.Y), new(-size.X / 2 + CupWall / 2, size.Y / 2)),
        new BoxCollider2D(new(CupWall, size.Y), new(size.X / 2 - CupWall / 2, size.Y / 2)),
        new BoxCollider2D(new(size.X, CupWall), new(0, CupWall / 2)),
        new MeshView(PinArt.Cup(size, CupWall), PinArt.Clear),
        new Node("CupTrigger", new Cuptrriger(),
            new BoxCollider2D(new(size.X - 2 * CupWall, size.Y - CupWall), new(0, CupWall + (size.Y - CupWall) / 2)) { IsTrigger = true }))
        .At(bottom);
}
