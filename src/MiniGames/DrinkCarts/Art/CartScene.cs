using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>What stands where: the camera, the shop with its cashiers and waiting area, and each level's board.</summary>
public static class CartScene
{
    public const string CartParent = "Carts";

    /// <summary>The height of the cashiers' heads, the highest thing of the shop that must be seen.</summary>
    const float ShopTop = 3.2f;

    static readonly Vector3 FrontView = new(67.2f, 0, 0), ObliqueView = new(66, -12.542f, -3.829f);

    /// <summary>What the HUD leaves to the scene: from just above the boosters to just below the level's number, edge to edge.</summary>
    static readonly ScreenBand Band = new(Bottom: 310, Top: 1700, Width: 0.99f);

    /// <summary>The proportion of screen at which the view is 60 degrees high, and how far it may narrow or widen from that.</summary>
    const float Proportion = 37f / 18, NarrowestView = 60, WidestView = 64;
    const float RoadWidth = 1.9f;

    /// <summary>The outline of a waiting place on the floor.</summary>
    static readonly Vector2 SlotSize = new(1.7f, 3);

    public static readonly Layer CartLayer = new(9), WallLayer = new(10), LockLayer = new(11);

    static readonly Color Ground = Color.Hex(0xCFEBD9), Floor = Color.Hex(0xEAF1FB), Tiles = Color.Hex(0xD7E2F3);
    static readonly TextStyle NumberStyle = new TextStyle(1.1f, Color.White).Outlined(Palette.Ink);
    static readonly Color Ring = Color.Hex(0xC9D6EA);
    static readonly Color Asphalt = Color.Hex(0x737C99), ShopFloor = Color.Hex(0xFFF3DC);

    /// <summary>The camera, in the oblique view that the game starts in.</summary>
    public static Node View()
    {
        var camera = Camera.Perspective(FieldOfView(Screen.Size.X, Screen.Size.Y), Ground);
        camera.Lighting = new(new Vector3(0.35f, -0.8f, 0.5f).Unit, Sun: Color.Hex(0x8A8478), Ambient: Color.Hex(0xB4B4C0));
        return Aim(new Node("Camera", camera), Board.All[0], front: false);
    }

    /// <summary>
    /// Turns the camera to the front view, square to the board, or to the oblique one, a little from the left, and brings
    /// it as near as the board's walls and the shop allow: the roads beside the board may run off the screen's sides.
    /// </summary>
    public static Node Aim(Node camera, Board board, bool front)
    {
        camera.Rotation = Quaternion.Euler(front ? FrontView : ObliqueView);
        var (wallX, wallZ) = Yard.Walls(board);
        var (x, near) = (wallX + Yard.WallThickness, Yard.Middle(board) - wallZ - Yard.WallThickness);
        var (first, last) = (Yard.Slot(0), Yard.Slot(OrderBook.waittingIndex - 1));
        CameraFit.Frame(camera,
        [
            new(-x, 0, near), new(x, 0, near), new(-x, 0, Yard.FarRoad), new(x, 0, Yard.FarRoad),
            first + new Vector3(-SlotSize.X / 2, 0, 0), last + new Vector3(SlotSize.X / 2, 0, 0),
            Yard.Cashier(0) + new Vector3(-1.6f, ShopTop, 1.2f), Yard.Cashier(OrderBook.CashierCount - 1) + new Vector3(1.6f, ShopTop, 1.2f),
        ], Band);
        return camera;
    }

    /// <summary>A taller screen than 18.5 : 9 widens the view a little, up to four degrees.</summary>
    static float FieldOfView(float width, float height) => Math.Clamp(60 * (height / width / Proportion), NarrowestView, WidestView);

    /// <summary>The shop: three counters, of which the last is locked, five waiting places and the sweeping cart.</summary>
    public static Node Shop() => new("Shop",
        new Node("Floor", new MeshView(new MeshBuilder()
            .Color(ShopFloor).Rect(new(0, 0.005f, Yard.FarRoad + 6), new(19, 10), 0.6f)
            .Color(Asphalt).Rect(new(0, 0.01f, Yard.FarRoad), new(19, RoadWidth))
            .Color(Color.White).DashedLine(new(-9, 0.02f, Yard.FarRoad), new(9, 0.02f, Yard.FarRoad), 0.12f, 0.6f, 0.5f)
            .Group(slots =>
            {
                for (var i = 0; i < OrderBook.waittingIndex; i++)
                    slots.Color(Palette.Yellow).Border(Yard.Slot(i) + Vector3.Up * 0.03f, SlotSize, 0.12f, 0.3f);
            })
            .Build())),
        new Node("Cashiers", [.. Enumerable.Range(0, OrderBook.CashierCount).Select(Counter)]),
        new Node("Waittings", [.. Enumerable.Range(0, OrderBook.waittingIndex)
            .Select(slot => new Node($"Waitting{slot}", new WaittingBehaviour()).At(Yard.Slot(slot)))]),
        new Node("Boxes"),
        new Node("SkillCart", CartArt.Cart(ColorEnum.Yellow).Scaled(1), new SkillCartBehaviour()).At(Yard.SweeperHome).Turned(yaw: 90).Hidden(),
        new Node("Props",
            Prop(Props.Shop, new(-6.5f, 0, Yard.FarRoad + 13), scale: 2.6f), Prop(Props.House, new(0, 0, Yard.FarRoad + 13.5f), scale: 2.6f),
            Prop(Props.Tower, new(6.5f, 0, Yard.FarRoad + 13), scale: 2.6f),
            Prop(Props.Tree, new(-8.4f, 0, Yard.FarRoad + 10)), Prop(Props.Tree, new(8.6f, 0, Yard.FarRoad + 9.6f)),
            Prop(Props.Parasol, new(-8.2f, 0, Yard.FarRoad + 6.8f)), Prop(Props.Bush, new(8.4f, 0, Yard.FarRoad + 5.6f))));

    /// <summary>
    /// A board: its floor, the walls round it with their exits, its obstacles, the road, and its carts under a parent
    /// turned by 90°, which stands where the carts' local x of <see cref="CartBehaviour.SplitLine"/> is the board's middle.
    /// </summary>
    public static Func<Node> Level(Board board) => () =>
    {
        var (halfX, halfZ) = (board.Width * Yard.Cell / 2, board.Depth * Yard.Cell / 2);
        var (wallX, wallZ) = Yard.Walls(board);
        var (roadX, roadZ) = Yard.Roads(board);
        var mid = Yard.Middle(board);
        var (near, roadLength) = (mid - roadZ, Yard.FarRoad - (mid - roadZ) + RoadWidth);
        var floor = new MeshBuilder()
            .Color(Asphalt).Rect(new(-roadX, 0.01f, (Yard.FarRoad + near) / 2), new(RoadWidth, roadLength))
            .Rect(new(roadX, 0.01f, (Yard.FarRoad + near) / 2), new(RoadWidth, roadLength))
            .Rect(new(0, 0.01f, near), new(2 * roadX + RoadWidth, RoadWidth))
            .Color(Ring).Rect(new(0, 0.015f, mid), new(2 * wallX + 2 * Yard.WallThickness, 2 * wallZ + 2 * Yard.WallThickness), 0.3f)
            .Color(Floor).Rect(new(0, 0.02f, mid), new(2 * halfX + 0.3f, 2 * halfZ + 0.3f), 0.3f)
            .Group(tiles =>
            {
                for (var x = 0; x < board.Width; x++)
                    for (var z = 0; z < board.Depth; z++)
                        if ((x + z) % 2 == 0)
                            tiles.Color(Tiles).Rect(Yard.CellCentre(board, x, z) + Vector3.Up * 0.03f, new(Yard.Cell - 0.08f), 0.12f);
            })
            .Color(Color.White).DashedLine(new(-roadX, 0.02f, near), new(-roadX, 0.02f, Yard.FarRoad), 0.12f, 0.6f, 0.5f)
            .DashedLine(new(roadX, 0.02f, near), new(roadX, 0.02f, Yard.FarRoad), 0.12f, 0.6f, 0.5f)
            .Build();

        // The road: each side exit joins it at the middle or at the far corner, whichever is ahead; all lead to the decision node.
        var checkout = new PathBehaviour();
        var decision = new PathBehaviour(decides: true) { nextPathNode = checkout };
        var (farLeft, farRight) = (new PathBehaviour { nextPathNode = decision }, new PathBehaviour { nextPathNode = decision });
        var (sideLeft, sideRight) = (new PathBehaviour { nextPathNode = farLeft }, new PathBehaviour { nextPathNode = farRight });
        var paths = new Node("Paths",
            new Node("Checkout", checkout).At(Yard.Checkout),
            new Node("Decision", decision).At(0, 0, Yard.FarRoad),
            new Node("FarLeft", farLeft).At(-roadX, 0, Yard.FarRoad),
            new Node("FarRight", farRight).At(roadX, 0, Yard.FarRoad),
            new Node("SideLeft", sideLeft).At(-roadX, 0, mid),
            new Node("SideRight", sideRight).At(roadX, 0, mid));

        var walls = new List<Node>();
        for (var z = -1; z <= board.Depth; z++)
            foreach (var right in new[] { false, true })
            {
                var at = Yard.CellCentre(board, 0, z) with { X = (right ? 1 : -1) * (wallX + Yard.WallThickness / 2) };
                var exit = board.SideIsExit(z, right) ? new WallBehaviour(right ? [sideRight, farRight] : [sideLeft, farLeft], false) : null;
                walls.Add(Wall(exit).At(at).Turned(yaw: 90));
            }

        for (var x = -1; x <= board.Width; x++)
        {
            var column = Yard.CellCentre(board, x, 0).X;
            walls.Add(Wall(board.FarIsExit(x) ? new WallBehaviour([decision], true) : null).At(column, 0, mid + wallZ + Yard.WallThickness / 2));
            walls.Add(Wall(null).At(column, 0, mid - wallZ - Yard.WallThickness / 2));
        }

        var obstacles = board.Obstacles.Select(cell => new Node("Crates", new MeshView(CartArt.Crates),
            new Node("Shadow", new BlobShadow(new(1.4f), 0.4f)),
            new BoxCollider(new(Yard.Cell, 1.2f, Yard.Cell), new(0, 0.6f, 0))).OnLayer(WallLayer)
            .At(Yard.CellCentre(board, cell.X, cell.Z)));
        var carts = new Node(CartParent, [.. board.Carts.Select((spot, i) => Cart(board, spot, i))])
            .At(0, 0, CartBehaviour.SplitLine + mid).Turned(yaw: 90);
        return new Node("Level", new LevelBehaviour(board.MaxGroup), new Node("Floor", new MeshView(floor)), paths, new Node("Walls", [.. walls]),
            new Node("Obstacles", [.. obstacles]), carts, Scenery(roadX + RoadWidth / 2, near - RoadWidth / 2));
    };

    static readonly Prop[] Verge = [Props.Tree, Props.Bush, Props.Flowers, Props.Tree, Props.Bush, Props.Bench, Props.Bush, Props.Flowers];

    /// <summary>Trees, lamps, benches and flower beds beyond the road, on both sides and in front, as far as the screen reaches.</summary>
    static Node Scenery(float roadEdge, float nearEdge)
    {
        var props = new List<Node>();
        var step = 0;
        for (var z = nearEdge - 1.4f; z < Yard.FarRoad - 1; z += VergeStep, step++)
            foreach (var side in new[] { -1, 1 })
            {
                var prop = Verge[(step + (side > 0 ? 3 : 0)) % Verge.Length];
                props.Add(Prop(prop, new(side * (roadEdge + 1.3f), 0, z), yaw: side * 90));
                props.Add(Prop(Props.Tree, new(side * (roadEdge + 3.9f), 0, z + VergeStep / 2), scale: 2));
            }

        for (var x = -roadEdge; x <= roadEdge; x += VergeStep, step++)
            props.Add(Prop(Verge[step % Verge.Length], new(x, 0, nearEdge - 1.4f)));
        return new Node("Scenery", [.. props]);
    }


    static Node Wall(WallBehaviour? exit)
    {
        var wall = new Node(exit is null ? "Wall" : "Exit", new MeshView(exit is null ? CartArt.Kerb : CartArt.Gate),
            new BoxCollider(new(Yard.Cell, 1.2f, Yard.WallThickness), new(0, 0.6f, 0))).OnLayer(WallLayer);
        return exit is null ? wall : wall.With(exit);
    }

    // Under the parent, a cart of yaw 0 lies along z and one of yaw 90 along x; both are pushed along −right.
    static Node Cart(Board board, CartSpot spot, int index)
    {
        var node = CartArt.Cart(ColorEnum.Green).With(
            new CartBehaviour(index, board.Groups[index], spot.AlongX),
            new BoxCollider(new(2 * Yard.HalfLength, 1.2f, Yard.Cell), new(0, 0.6f, 0)),
            new Node("Index", new Label("", NumberStyle) { FacesCamera = true }).At(0, 2, 0).Hidden(),
            new Node("Rays", [.. CartBehaviour.RaySpread.Select(across => new Node("RayPoint").At(0, CartBehaviour.RayHeight, across))]));
        node.OnLayer(CartLayer);
        var world = Yard.Centre(board, spot);
        return node.At(new Vector3(CartBehaviour.SplitLine + Yard.Middle(board) - world.Z, 0, world.X)).Turned(yaw: spot.AlongX ? 90 : 0);
    }

    static Node Counter(int cashier)
    {
        var counter = new Node($"Cashier{cashier}", new CashierBehaviour(),
            new Node("Desk", new MeshView(CartArt.Counter)),
            new Node("Shadow", new BlobShadow(new(3.4f, 1.5f), 0.4f)),
            Persons.Make(CashierColours[cashier]).At(-0.4f, 0, 1.2f).Turned(yaw: 180).Scaled(2.6f),
            new Node("BoxPlace").At(0, 0, -1.6f));
        if (cashier < OrderBook.CashierCount - OrderBook.LockedCashiers) return counter.At(Yard.Cashier(cashier));
        return counter.With(
            new Node("Lock", new Sprite(Icon.Lock, 1.9f) { FacesCamera = true },
                new SphereCollider(1.4f)).At(0, 2.6f, -0.4f).OnLayer(LockLayer),
            new Node("Video", new Sprite(Icon.Video, 1.1f) { FacesCamera = true }).At(0.9f, 3.3f, -0.6f),
            new Node("Plus", new Sprite(Icon.Plus, 1.4f) { FacesCamera = true }).At(0, 2.8f, -0.4f).Hidden())
            .At(Yard.Cashier(cashier));
    }

    static readonly Color[] CashierColours = [Palette.Orange, Palette.Cyan, Palette.Pink];

    const float VergeStep = 2.6f;

    static Node Prop(Prop prop, Vector3 at, float yaw = 0, float scale = 1.6f) => new Node("Prop", new MeshView(prop.Mesh, prop.Paint),
        new BlobShadow(prop.Shadow)).At(at).Turned(yaw: yaw).Scaled(scale);
}
