using Tambor.MiniGames;

namespace Tambor.CarAwayPuzzle;

/// <summary>What stands where: the camera over the deck, the markers on it, and each level's cars at their rears.</summary>
static class YardScene
{
    public const string CarTag = "Car";
    public const string Markers = "sphereTrans";

    public static readonly Layer MarkerLayer = new(16), RoadLayer = new(17);

    const float CameraPitch = 62, FieldOfView = 36;

    /// <summary>The HUD's rows above and the hint button below leave this band to the deck.</summary>
    static readonly ScreenBand Band = new(Bottom: 330, Top: 1480, Width: 0.98f);

    public static Node Camera()
    {
        var camera = new Node("Camera", Engine.Camera.Perspective(FieldOfView, YardArt.Sky)).Turned(CameraPitch);
        var half = FloorMarkers.HalfSize;
        CameraFit.Frame(camera,
            [new(-half.X, 0, -half.Y), new(half.X, 0, -half.Y), new(-half.X, 0, half.Y), new(half.X, 0, half.Y),
                new(-half.X, CarShape.Height, half.Y), new(half.X, CarShape.Height, half.Y)],
            Band);
        return camera;
    }

    /// <summary>The deck, its park, and the markers that every level shares.</summary>
    public static Node Floor() => new("Floor",
        YardArt.Setting(),
        new Node(Markers, [.. FloorMarkers.All.Select(Marker)]),
        new Node("Roads", [.. ExitRoad.All.SelectMany(RoadZones)]));

    /// <summary>A road's half on the far side and on the near side of the deck.</summary>
    static Node[] RoadZones(ExitRoad road) => [Zone(road, 1), Zone(road, -1)];

    static Node Zone(ExitRoad road, int side)
    {
        var size = new Vector3(YardArt.RoadLength / 2, 1, YardArt.RoadWidth);
        return new Node(road.Tag, new BoxCollider(size) { IsTrigger = true })
            .At(road.Sign * size.X / 2, 0.5f, side * YardArt.RoadMiddle).Tagged(road.Tag).OnLayer(RoadLayer);
    }

    /// <summary>A level's template: its cars, in the template's order, under a node at the origin.</summary>
    public static Func<Node> Template(LevelPlan plan) => () => new Node(plan.Name, [.. plan.Cars.Select(Car)]);

    static Node Marker(Vector3 centre)
    {
        var stud = new MeshView(YardArt.Stud, DataMgr.GetSphereMaterial(1));
        return new Node("Marker",
                new SphereCollider(FloorMarkers.Radius) { IsTrigger = true },
                new SphereCheck(stud),
                new Node("Stud", stud).At(0, FloorMarkers.Radius, 0))
            .At(centre).OnLayer(MarkerLayer);
    }

    static Node Car(CarPlan plan)
    {
        var shape = plan.Shape;
        var parts = YardArt.CarParts(shape, DataMgr.GetMaterial(0));
        var size = shape.Half * 2;
        return new Node("Car",
                new CarControl(shape, plan.Pos, parts[3]),
                new Body(),
                new BoxCollider(size, new Vector3(0, size.Y / 2 - CarShape.Sunk, shape.PositionZ)),
                parts[0], parts[1], parts[2], parts[3])
            .At(plan.X, 0, plan.Z).Turned(yaw: plan.Yaw).Tagged(CarTag).OnLayer(CarMgr.layer15);
    }
}
