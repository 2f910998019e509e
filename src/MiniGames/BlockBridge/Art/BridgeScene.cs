using Tambor.Art;
using Tambor.Kit;

namespace Tambor.MiniGame_ClearCubeGoBridge;

/// <summary>
/// The road to the drawbridge and the well beneath it, seen from the side. One world unit is a hundred points of the screen;
/// the bridge's hinge is at the origin.
/// </summary>
static class BridgeScene
{
    /// <summary>
    /// The camera stands over the well from the first frame, so that the player sees the stack before it rises, with room above
    /// the danger line for the hint under the top row of buttons.
    /// </summary>
    public static readonly Vector3 CameraStand = new(TargetCam.ParkX, Player.DeckY + 2.25f, -10);

    public const float CameraHalfHeight = 9.6f;

    /// <summary>Where the vehicle starts each level, on the road far before the plank.</summary>
    static readonly Vector3 VehicleStart = new(-9, Player.DeckY, 0);

    /// <summary>The gap in the road that the plank spans, and the depth of the banks.</summary>
    const float GapLeft = -3.2f, GapRight = -1.6f, BankDepth = 9.2f, RoadY = Player.DeckY;

    /// <summary>The far bank reaches past the right edge of the view, where the car drives off.</summary>
    const float FarBankWidth = 2.4f;

    /// <summary>The well's walls go this deep, and its far side stands up to the top of the stack's reach.</summary>
    const float WallDepth = 13, ShaftDepth = 9, PillarTop = BridgeLayout.TriggerY + 0.6f, WallWidth = 0.4f;

    /// <summary>The first detector stands below the view, and they go up a cell apart to just under the top trigger.</summary>
    const float FirstLineY = -9.45f;

    const int LineCount = 18;

    /// <summary>The leaf is light, so that the stack lifts it without being squeezed aside, and it sinks slowly when freed.</summary>
    const float LeafGravity = 0.2f, LeafFriction = 0.2f;

    /// <summary>Drawing orders, back to front.</summary>
    const int BackdropOrder = -10, CloudOrder = -9, ShaftOrder = -2, BankOrder = 0, VehicleOrder = 3, LeafOrder = 4, WallOrder = 5;

    static readonly Vector2 CloudDrift = new(0.25f, 0);

    // The pictures that the scene sizes are drawn once, so that a visit adds none.
    static readonly Picture NearBank = BridgeArt.Bank("near", GapLeft + 14, BankDepth), Landing = BridgeArt.Bank("landing", -GapRight, BankDepth),
        FarBank = BridgeArt.Bank("far", FarBankWidth, BankDepth), Shaft = BridgeArt.Shaft(ShaftDepth + PillarTop),
        LowWall = BridgeArt.Wall(WallDepth), HighWall = BridgeArt.Wall(WallDepth + PillarTop);

    public static IEnumerable<Node> Build()
    {
        Warmup.Add([.. BridgeArt.All]);
        var audio = new KitAudioMgr<E_Audio>(BridgeSounds.Table);
        var level = new LevelMgr(audio);
        var (vehicle, player) = Vehicle();
        var (bridgeNode, bridge) = Leaf();
        var (wellNode, gridCol) = Well();
        var (woodNode, wood) = Plank();
        // What the camera follows until the vehicle is on the bridge: a point that keeps still, so the view does too.
        var view = new Node("WellView");
        var cam = new TargetCam(view);
        yield return new Node("Managers", audio, new DataMgr(), new ClickMgr(), new GameMgr(level, audio), level);
        yield return new Node("Map", new MapController(cam, player, bridge, gridCol, wood),
            Sprite("NearBank", NearBank, new Vector2(GapLeft + 14, BankDepth),
                new Vector2((GapLeft - 14) / 2, RoadY - BankDepth / 2), BankOrder),
            Sprite("Landing", Landing, new Vector2(-GapRight, BankDepth),
                new Vector2(GapRight / 2, RoadY - BankDepth / 2), BankOrder),
            Sprite("FarBank", FarBank, new Vector2(FarBankWidth, BankDepth),
                new Vector2(BridgeLayout.MaxX + WallWidth + FarBankWidth / 2, RoadY - BankDepth / 2), BankOrder),
            Sprite("Shaft", Shaft, new Vector2(BridgeLayout.MaxX - BridgeLayout.MinX, ShaftDepth + PillarTop),
                new Vector2((BridgeLayout.MinX + BridgeLayout.MaxX) / 2, (PillarTop - ShaftDepth) / 2), ShaftOrder),
            Wall("LeftWall", BridgeLayout.MinX - WallWidth, 0, LowWall),
            Wall("RightWall", BridgeLayout.MaxX, PillarTop, HighWall),
            woodNode, bridgeNode, vehicle, wellNode, new Node("Fallen"), view,
            new Node("Lines", new AutoCreateTriggerLine { offectY = BridgeLayout.Cell, createLineCount = LineCount })
                .At(BridgeLayout.MinX - (TriggerLine.Length - (BridgeLayout.MaxX - BridgeLayout.MinX)) / 2, FirstLineY),
            TopTrigger());
        yield return new Node("Camera", Camera.Orthographic(CameraHalfHeight, BridgeArt.Sky), cam,
                new Node("Backdrop", new Sprite(BridgeArt.Backdrop, new Vector2(11, 10)) { Order = BackdropOrder }).At(0, -4.8f, 10),
                new Node("Sun", new Sprite(BridgeArt.Sun, new Vector2(2.4f, 2.4f)) { Order = BackdropOrder }).At(3.6f, 8.6f, 10),
                new Node("Clouds", new InfiniteBackground(CloudDrift, 16),
                    Cloud(-5, 7.5f), Cloud(1.5f, 5.8f), Cloud(6, 8.6f)).At(0, 0, 10))
            .At(CameraStand);
        yield return KitUIManager.Build(
            new UI_GamePanel(),
            new UI_SettingPanel(ClearCubeGoBridge.Instance),
            new UI_NoADsPanel(selectsLevel: true))
            .With(KitResults.Build(level, BridgeArt.Tile, "小车过桥啦！", "The car made it across!",
                ("方块堆到顶了", "The blocks reached the top")));
        yield return KitFXCameraReceptor.Build();
    }

    static (Node, Player) Vehicle()
    {
        var cry = new Node("Cry", new Sprite(Emoji.Cry, new Vector2(0.7f, 0.7f)) { Order = VehicleOrder + 1 }).At(0.35f, 1.45f).Hidden();
        var body = new Node("Body", new Sprite(BridgeArt.CarBody, new Vector2(1.4f, 0.8f)) { Order = VehicleOrder }).At(0, 0.5f);
        Node[] wheels =
        [
            new Node("TyreBack", new Sprite(BridgeArt.Wheel, new Vector2(0.4f, 0.4f)) { Order = VehicleOrder + 1 }).At(-0.42f, 0.2f),
            new Node("TyreFront", new Sprite(BridgeArt.Wheel, new Vector2(0.4f, 0.4f)) { Order = VehicleOrder + 1 }).At(0.42f, 0.2f),
        ];
        var player = new Player(cry);
        var node = new Node("Player", player, new PlayerVehicleAnim(body, wheels), new Body2D(BodyKind.Kinematic),
                new BoxCollider2D(new Vector2(1.2f, 0.6f), new Vector2(0, 0.4f)) { IsTrigger = true }, body, wheels[0], wheels[1], cry)
            .Tagged(Wood.PlayerTag).At(VehicleStart);
        return (node, player);
    }

    static (Node, Bridge) Leaf()
    {
        var bridge = new Bridge();
        var size = new Vector2(BridgeLayout.LeafLength, BridgeLayout.LeafThickness);
        var node = new Node("Bridge", bridge,
                new Body2D { GravityScale = LeafGravity, StopsFastBodies = false },
                new BoxCollider2D(size, size / 2) { Friction = LeafFriction },
                new Hinge2D(Vector2.Zero) { Limits = (-Bridge.StartTilt, Bridge.MostTilt - Bridge.StartTilt) },
                new Node("Deck", new Sprite(BridgeArt.Leaf, new Vector2(size.X, 1.1f)) { Order = LeafOrder }).At(size.X / 2, 0.55f))
            .OnLayer(EntityLayer.Bridge).Turned(roll: Bridge.StartTilt);
        return (node, bridge);
    }

    static (Node, GridCreateCol) Well()
    {
        var (pool, fallen) = (new Node("Pool"), new Node("Fallen"));
        var gridCol = new GridCreateCol(pool, fallen, BridgeLayout.RiseSpeed)
        {
            createTrans = [.. Enumerable.Range(0, RowTemplates.Columns).Select(column => new Vector3(BridgeLayout.XOf(column), 0, 0))],
            line = new Template("TriggerLine", () => new Node("TriggerLine", new TriggerLine())),
        };
        return (new Node("GridCreateCol", gridCol, pool, fallen).At(BridgeLayout.MinX, BridgeLayout.PoolStartY), gridCol);
    }

    static (Node, Wood) Plank()
    {
        var wood = new Wood(new Vector2(0.06f, 0.05f));
        var width = GapRight - GapLeft + 0.2f;
        var node = new Node("Wood", wood, new BoxCollider2D(new Vector2(width, 0.8f), new Vector2(0, 0.4f)) { IsTrigger = true },
                new Node("Intact", new Sprite(BridgeArt.Plank, new Vector2(width, 0.3f)) { Order = BankOrder + 1 }),
                new Node("Breakage",
                    new Node("Left", new Sprite(BridgeArt.PlankLeft, new Vector2(width / 2, 0.3f)) { Order = BankOrder + 1 }).At(-width / 4, 0),
                    new Node("Right", new Sprite(BridgeArt.PlankRight, new Vector2(width / 2, 0.3f)) { Order = BankOrder + 1 }).At(width / 4, 0),
                    new Node("WoodBoom")).Hidden())
            .At((GapLeft + GapRight) / 2, RoadY - 0.15f);
        return (node, wood);
    }

    static Node Wall(string name, float left, float top, Picture picture)
    {
        var size = new Vector2(WallWidth, WallDepth + top);
        // A body of its own, which does not look out for fast bodies: nothing here moves fast, and the test makes garbage.
        return new Node(name, new Body2D(BodyKind.Static) { StopsFastBodies = false }, new BoxCollider2D(size),
                new Node("View", new Sprite(picture, size) { Order = WallOrder }))
            .At(left + WallWidth / 2, top - size.Y / 2);
    }

    /// <summary>The danger line across the well, over a trigger that starts a cell in, where the leaf's tip never comes.</summary>
    static Node TopTrigger()
    {
        var (line, zone) = (new Vector2(BridgeLayout.MaxX - BridgeLayout.MinX, 0.4f), new Vector2(BridgeLayout.MaxX - BridgeLayout.TriggerLeft, 0.4f));
        return new Node("Triggerover", new Triggerover(), new BoxCollider2D(zone, new Vector2((BridgeLayout.TriggerLeft - BridgeLayout.MinX) / 2, 0)) { IsTrigger = true },
                new Node("View", new Sprite(BridgeArt.Danger, line) { Order = WallOrder }))
            .At((BridgeLayout.MinX + BridgeLayout.MaxX) / 2, BridgeLayout.TriggerY + line.Y / 2);
    }

    static Node Sprite(string name, Picture picture, Vector2 size, Vector2 centre, int order) =>
        new Node(name, new Sprite(picture, size) { Order = order }).At(centre);

    static Node Cloud(float x, float y) =>
        new Node("Cloud", new Sprite(BridgeArt.Cloud, new Vector2(3.2f, 1.4f)) { Order = CloudOrder }).At(x, y);
}
