/*
 * Builds a new node tree for each cell, group, vehicle or obstacle that a pool asks for. DragScene
 * passes the Cell template to GridMgr and the others to PrefabData. Each tree has a trigger box,
 * and on all but the cell a BarrierComponent marks the cells that the box meets, so the box sizes
 * decide which cells a piece occupies.
 */
using Tambor.Art;

namespace Tambor.ClickByCarScene;

/// <summary>The templates that the pools make the board's objects from, each named after the kind it makes.</summary>
public static class DragTemplates
{
    const float NumberSize = 0.2f, FaceSize = 0.34f, FaceHeight = 1.02f;

    /// <summary>A bay's number is painted small in its corner, a shade darker than the tile, as a car park's are.</summary>
    static readonly Vector3 NumberCorner = new(-0.3f, 0.085f, 0.3f);

    /// <summary>Where the three figures of a group stand on its cell.</summary>
    static readonly Vector3[] Places = [new(-0.2f, 0, -0.13f), new(0.2f, 0, -0.13f), new(0, 0, 0.2f)];

    /// <summary>
    /// Cells are 1.2 apart, so a neighbour's box starts 0.75 from a cell's centre, while a group's
    /// box reaches only 0.35: a standing group touches its own cell alone.
    /// </summary>
    static readonly Vector3 GroupBox = new(0.7f, 1.4f, 0.7f), CellBox = new(0.9f, 0.2f, 0.9f);

    /// <summary>
    /// The marks lie at 0.09, 0.1 and 0.11 and the number at 0.085, all above the tile's top at
    /// 0.08, so that no two share a height.
    /// </summary>
    public static readonly Template Cell = new(GridComponentSystem.PoolName, () => new Node("Grid",
            new BoxCollider(CellBox, new(0, 0.1f, 0)) { IsTrigger = true },
            new Node("GridTile", new MeshView(DragArt.CellTile)),
            new Node("GridTile_Gray", new MeshView(DragArt.CellGray)),
            new Node("StartRenderer", new MeshView(DragArt.StartMark)),
            new Node("TargetRenderer", new MeshView(DragArt.TargetMark)),
            new Node("ErrorTargetRenderer", new MeshView(DragArt.ErrorMark)),
            new Node("GridNum", new Node("txt_GridNum", new Label("", new TextStyle(NumberSize, Color.Hex(0xC9D0DD)))).Turned(pitch: 90))
                .At(NumberCorner))
        .OnLayer(ClickMgr.GridLayer));

    public static readonly Template Group = new("People", () =>
    {
        var group = new Node("People", new Body(), new BoxCollider(GroupBox, new(0, 0.5f, 0)) { IsTrigger = true },
            new BarrierComponent(E_GridViewType.People)).OnLayer(ClickMgr.PeopleLayer);
        for (var i = 0; i < Places.Length; i++) group.Add(Figure(i).At(Places[i]));
        // Added last, when the three figures are already children of the node.
        return group.With(new PeopleEntities());
    });

    public static readonly Template Car8 = new("Car8", () => CarNode("Car8", E_VehicleType.Car8, Vehicles.Of(VehicleStyle.City, 6), 2));

    public static readonly Template Car12 = new("Car12", () => CarNode("Car12", E_VehicleType.Car12, Vehicles.Of(VehicleStyle.SchoolBus, 10), 3));

    public static readonly Template Plane = new("Plane", PlaneArt.Build);

    public static readonly Template WaterPool = Obstacle(E_Barrier.WaterPool, DragArt.WaterPool);

    public static readonly Template Bonsai = Obstacle(E_Barrier.Bonsai, DragArt.Bonsai);

    /// <summary>
    /// The enum member's name serves as both the pool's name and the node's.
    /// </summary>
    static Template Obstacle(E_Barrier kind, Mesh mesh) => new($"{kind}", () => new Node($"{kind}",
        new Body(), new BoxCollider(new(0.8f, 0.6f, 0.8f), new(0, 0.3f, 0)) { IsTrigger = true },
        new BarrierComponent(E_GridViewType.UnWalkable, kind), new MeshView(mesh), new BlobShadow(0.9f)));

    /// <summary>A passenger with its face sign over its head, and the cheer of a full car.</summary>
    static Node Figure(int index)
    {
        var person = Persons.Make(Color.White).Scaled(DragArt.FigureScale);
        var body = person["Body"];
        // Only the body plays the cheer; the face is a sibling of the person, so neither the hop
        // nor FigureScale moves it.
        person.Get<Animator>().State("SeatMax", body, Cheering).State("Dance", body, Cheering);
        var face = new Node("Face", new Sprite(null, new Vector2(FaceSize)) { FacesCamera = true }).At(0, FaceHeight, 0);
        return new Node($"People{index}", new PeopleEntity(), person, face);
    }

    /// <summary>
    /// One hop takes a third of a unit of time and one sway to both sides takes four hops. At 1/6
    /// the body is at its top, 0.16 up; at 1/3 it is down again and turned the full 20 degrees.
    /// </summary>
    static Pose Cheering(float time)
    {
        var hop = MathF.Abs(float.SinPi(3 * time));
        return new Pose(new(0, 0.16f * hop, 0), new(0, 20 * float.SinPi(1.5f * time), 0), new Vector3(-0.04f, 0.08f, -0.04f) * hop);
    }

    static Node CarNode(string name, E_VehicleType type, VehicleArt art, int seats)
    {
        var cells = VehicleShape.LengthOf(type);
        var model = new Node("Model", new MeshView(art.Open, Color.White), new Node("VFX", new Particles(Effects.Dust)).At(0, 0.2f, -art.Footprint.Y / 2));
        // Places are dealt out in runs: with 6 places and 2 seats, Seat1 takes places 3 to 5. The
        // division drops a remainder, so the count should divide evenly.
        var points = art.Seats.Count / seats;
        var seatNodes = new List<Node>();
        for (var seat = 0; seat < seats; seat++)
        {
            var node = new Node($"Seat{seat}");
            for (var point = 0; point < points; point++) node.Add(new Node($"Point{point}").At(art.Seats[seat * points + point]));
            model.Add(node);
            seatNodes.Add(node);
        }

        var car = new Car { e_Type = type, seats = seatNodes };
        // The box ends level with the outer cells' boxes: two cells give 2.1, reaching 1.05 each
        // way, and the next cell's box starts at 1.35.
        return new Node(name, car, new Body(), new BoxCollider(new(0.8f, 1.2f, cells * DragScene.Pitch - 0.3f), new(0, 0.6f, 0)) { IsTrigger = true },
                new BarrierComponent(E_GridViewType.Vehicle), model, new Node("Shadow", art.Shadow()))
            .OnLayer(ClickMgr.VehicleLayer);
    }
}
