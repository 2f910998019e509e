/*
 * Builds the node trees of the scene, taking positions from Yard and cashier counts from OrderBook
 * so that what is drawn agrees with the rules. View makes the camera and Shop the surroundings
 * that don't depend on a board, while Level returns a function that builds a new tree for its
 * board at each call. Level draws roads on three sides only, because the far road belongs to Shop
 * and its side roads run up to meet it. Flat pieces lie at slightly different heights, 0.005 to
 * 0.04, so that overlapping ones don't share a plane.
 */
using Tambor.Art;

namespace Tambor.YLPXC;

/// <summary>What stands where: the camera, the shop with its cashiers and waiting area, and each level's board.</summary>
public static class CartScene
{
    public const string CartParent = "Carts";

    const float CameraPitch = 56, CameraDistance = 33;
    /// <summary>
    /// Half of it, 0.95, is less than Yard.RoadOffset of 1.7, so the asphalt begins 0.75 outside
    /// the board's edge.
    /// </summary>
    const float RoadWidth = 1.9f;

    /// <summary>
    /// Carts and the lock have separate layers, so a pick can be limited to one of them.
    /// </summary>
    public static readonly Layer CartLayer = new(9), LockLayer = new(11);

    static readonly Vector3 LookAt = new(0, 0, 4.3f);
    static readonly Color Ground = Color.Hex(0xCFEBD9), Floor = Color.Hex(0xEAF1FB), Tiles = Color.Hex(0xD7E2F3);
    static readonly Color Asphalt = Color.Hex(0x737C99), ShopFloor = Color.Hex(0xFFF3DC);

    public static Node View()
    {
        var camera = Camera.Perspective(CameraFit.FieldOfView(Screen.Size.X, Screen.Size.Y), Ground);
        camera.Lighting = new(new Vector3(0.35f, -0.8f, 0.5f).Unit, Sun: Color.Hex(0x8A8478), Ambient: Color.Hex(0xB4B4C0));
        var node = new Node("Camera", camera).Turned(CameraPitch);
        // Forward is read after the turn, so stepping back along it keeps LookAt in the middle of
        // the view.
        return node.At(LookAt - node.Forward * CameraDistance);
    }

    /// <summary>The shop: three counters, of which the last is locked, five waiting places and the sweeping cart.</summary>
    public static Node Shop() => new("Shop",
        new Node("Floor", new MeshView(new MeshBuilder()
            .Color(ShopFloor).Rect(new(0, 0.005f, Yard.FarRoad + 6), new(19, 10), 0.6f)
            .Color(Asphalt).Rect(new(0, 0.01f, Yard.FarRoad), new(19, RoadWidth))
            .Color(Color.White).DashedLine(new(-9, 0.02f, Yard.FarRoad), new(9, 0.02f, Yard.FarRoad), 0.12f, 0.6f, 0.5f)
            .Group(slots =>
            {
                for (var i = 0; i < OrderBook.WaitingSlots; i++)
                    slots.Color(Palette.Yellow).Border(Yard.Slot(i) + Vector3.Up * 0.03f, new(1.7f, 3), 0.12f, 0.3f);
            })
            .Build())),
        new Node("Cashiers", [.. Enumerable.Range(0, OrderBook.CashierCount).Select(Counter)]),
        new Node("SkillCart", CartArt.Cart(ColorEnum.Yellow).Scaled(1)).At(Yard.SweeperHome).Turned(yaw: 90),
        new Node("Props",
            Prop(Props.Tree, new(-8.4f, 0, Yard.FarRoad + 10)), Prop(Props.Tree, new(8.6f, 0, Yard.FarRoad + 9.6f)),
            Prop(Props.Parasol, new(-8.2f, 0, Yard.FarRoad + 6.8f)), Prop(Props.Bush, new(8.4f, 0, Yard.FarRoad + 5.6f))));

    /// <summary>A board: its floor, its exit kerbs, its roads, and its carts under a parent turned by 90°.</summary>
    public static Func<Node> Level(Board board) => () =>
    {
        var (halfX, halfZ) = (board.Width * Yard.Cell / 2, board.Depth * Yard.Cell / 2);
        // These match the offsets in Yard.Walls, so carts drive along the middle of the drawn
        // roads. A board 6 cells wide gives halfX 3.9 and roadX 5.6.
        var (roadX, roadZ) = (halfX + Yard.RoadOffset, halfZ + Yard.RoadOffset);
        // Each side road runs from half a road width beyond the near road to half a width beyond
        // the far one, which fills the corners. At depth 7, roadZ is 6.25, so the centre is 0.65,
        // the length 15.7 and the ends -7.2 and 8.5.
        var floor = new MeshBuilder()
            .Color(Asphalt).Rect(new(-roadX, 0.01f, (Yard.FarRoad - roadZ) / 2), new(RoadWidth, Yard.FarRoad + roadZ + RoadWidth))
            .Rect(new(roadX, 0.01f, (Yard.FarRoad - roadZ) / 2), new(RoadWidth, Yard.FarRoad + roadZ + RoadWidth))
            .Rect(new(0, 0.01f, -roadZ), new(2 * roadX + RoadWidth, RoadWidth))
            .Color(Floor).Rect(new(0, 0.02f, 0), new(2 * halfX + 0.5f, 2 * halfZ + 0.5f), 0.3f)
            .Group(tiles =>
            {
                for (var x = 0; x < board.Width; x++)
                    for (var z = 0; z < board.Depth; z++)
                        if ((x + z) % 2 == 0)
                            tiles.Color(Tiles).Rect(new((x + 0.5f) * Yard.Cell - halfX, 0.03f, (z + 0.5f) * Yard.Cell - halfZ),
                                new(Yard.Cell - 0.08f), 0.12f);
            })
            .Color(Palette.Yellow).Border(new(0, 0.04f, 0), new(2 * halfX + 0.5f, 2 * halfZ + 0.5f), 0.16f, 0.3f)
            .Build();
        // A cart's place in the list is also its index and picks its entry in board.Groups, so
        // both must keep the same order.
        var carts = new Node(CartParent, [.. board.Carts.Select((spot, i) => Cart(board, spot, i))]).Turned(yaw: 90);
        return new Node("Level", new Node("Floor", new MeshView(floor)), carts);
    };

    // Under a parent turned by 90°, a cart of yaw 0 lies along z and one of yaw 90 along x; both are pushed along −right.
    static Node Cart(Board board, CartSpot spot, int index)
    {
        // The collider is 0.1 shorter and narrower than the cells it covers, so those of
        // neighbouring carts don't touch. Its centre at 0.6, half its height, rests it on the
        // ground.
        var node = CartArt.Cart(ColorEnum.Green).With(
            new CartBehaviour(index, board.Groups[index]),
            new BoxCollider(new(2 * Yard.HalfLength - 0.1f, 1.2f, Yard.Cell - 0.1f), new(0, 0.6f, 0)));
        node.OnLayer(CartLayer);
        var world = Yard.Centre(board, spot);
        // Undoes the parent's turn: a yaw of 90° takes local (-3, 0, 2) to world (2, 0, 3).
        return node.At(new Vector3(-world.Z, 0, world.X)).Turned(yaw: spot.AlongX ? 90 : 0);
    }

    static Node Counter(int cashier)
    {
        var counter = new Node($"Cashier{cashier}",
            new Node("Desk", new MeshView(CartArt.Counter)),
            new Node("Shadow", new BlobShadow(new(3.4f, 1.5f), 0.4f)),
            Persons.Make(CashierColours[cashier]).At(-0.4f, 0, 1.2f).Turned(yaw: 180).Scaled(2.6f),
            new Node("BoxPlace").At(0, 0, -1.6f));
        // With three cashiers and one locked, 0 and 1 return here and 2 goes on to get the lock.
        // OrderBook.CashierIndex starts from the same difference.
        if (cashier < OrderBook.CashierCount - OrderBook.LockedCashiers) return counter.At(Yard.Cashier(cashier));
        return counter.With(
            new Node("Lock", new Sprite(Icon.Lock, 1.9f) { FacesCamera = true },
                new SphereCollider(1.4f)).At(0, 2.6f, -0.4f).OnLayer(LockLayer),
            new Node("Video", new Sprite(Icon.Video, 1.1f) { FacesCamera = true }).At(0.9f, 3.3f, -0.6f),
            new Node("Plus", new Sprite(Icon.Plus, 1.4f) { FacesCamera = true }).At(0, 2.8f, -0.4f).Hidden())
            .At(Yard.Cashier(cashier));
    }

    /// <summary>
    /// Indexed by cashier, so it needs at least OrderBook.CashierCount entries.
    /// </summary>
    static readonly Color[] CashierColours = [Palette.Orange, Palette.Cyan, Palette.Pink];

    static Node Prop(Prop prop, Vector3 at) => new Node("Prop", new MeshView(prop.Mesh, prop.Paint),
        new BlobShadow(prop.Shadow)).At(at).Scaled(1.6f);
}
