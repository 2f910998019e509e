using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.RemoveCar;

/// <summary>What stands where on a board.</summary>
static class BoardScene
{
    public const string CarSet = "Cars", Plane = "Plane";
    public const string RoadTag = "Road", EndTag = "Cube";

    const float CameraPitch = 62, CameraDistance = 80;

    /// <summary>The verge that shows on either side of the road.</summary>
    const float Margin = 0.5f;

    static readonly Vector3 LookAt = new(0, 0, 0.6f);

    public static Func<Node> Template(Board board) => () => Layout(board).With(
        BoardScenery.Build(board),
        Aircraft.Helicopter(Palette.Red).Named(Plane).At(BoardScenery.Helipad(board)).Turned(yaw: -125).Scaled(1.5f));

    /// <summary>The camera, the cars and all that they can run into.</summary>
    public static Node Layout(Board board) => new("Board",
        new BoardPlan(board),
        View(board),
        new Node("Obstacles", [.. board.Obstacles().Select(obstacle => Obstacle(obstacle.Centre, obstacle.Size))]),
        RoadZones(board),
        Cars(board));

    // A swipe is measured between two screen points at depth 0, which differ only for an orthographic camera.
    static Node View(Board board)
    {
        // The road with a verge on either side spans the screen's width; the park is centred on the screen.
        var halfWidth = board.Half.X + Board.RoadWidth + Margin;
        var camera = new Node("Camera", Camera.Orthographic(halfHeight: 1, Countryside.Of(board.Landscape).Ground)).Turned(CameraPitch);
        camera.At(LookAt - camera.Forward * CameraDistance);
        CameraFit.Frame(camera, [LookAt - Vector3.UnitX * halfWidth, LookAt + Vector3.UnitX * halfWidth], ScreenBand.Whole);
        return camera;
    }

    static Node Obstacle(Vector3 centre, Vector2 size) =>
        new Node("Obstacle", new BoxCollider(Board.Zone(centre, size).Half * 2)).At(centre).Tagged("Obstacle").OnLayer(Board.ObstacleLayer);

    static Node RoadZones(Board board) => new("Road",
        [
            .. board.RoadZones().Select(zone => Zone(RoadTag, zone.Centre, zone.Size)),
            Zone(EndTag, new(-board.Ring.X, Board.RoadEnd), new(Board.RoadWidth)),
        ]);

    static Node Zone(string tag, Vector2 centre, Vector2 size) =>
        new Node(tag, new BoxCollider(Board.Zone(centre.OnGround(), size).Half * 2) { IsTrigger = true })
            .At(centre.OnGround()).Tagged(tag).OnLayer(Board.RoadLayer);

    static Node Cars(Board board)
    {
        var (road, looks) = (board.Road(), new CarLooks(seed: board.Rows));
        return new Node(CarSet,
            [.. board.Cars().Select(car => Car(car.Type, road, looks).At(car.Position).Turned(yaw: car.Yaw))]);
    }

    static Node Car(CarType type, Route road, CarLooks looks)
    {
        var (size, trail) = (CarSize.Of(type), new Particles(Effects.Dust) { Emitting = false });
        var body = new Node("Body", looks.Next(type, out var arrow));
        return new Node("Car",
                new CarControl(type, road, body, arrow, trail),
                new Body(),
                new BoxCollider(size.Extent, size.Centre),
                body,
                new Node("Trail", trail).At(0, 0.4f, -size.Backward).Scaled(2))
            .Tagged("Car").OnLayer(Board.CarLayer);
    }
}
