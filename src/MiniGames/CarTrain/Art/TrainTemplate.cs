using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>
/// Builds a level template's instance: the paved square with its cells, the exit roads along its left and right edges,
/// the ground under the whole view, and the cars, people and obstacles where the map puts them. The root stands at the
/// origin with no turn, so that a cell's place is its place in the world.
/// </summary>
static class TrainTemplate
{
    /// <summary>The kerb between the square's last cells and the road.</summary>
    public const float Kerb = 0.45f;

    public const float RoadWidth = 1.8f;

    /// <summary>How far along z the roads run beyond the square, out of sight.</summary>
    const float RoadReach = 40;

    const float CarHeight = 0.8f, PersonWidth = 0.42f, PersonHeight = 0.85f;

    /// <summary>Each template's scenery, which games that run side by side share, and whose first showing makes its meshes.</summary>
    static readonly SceneryCache<int> Built = new(index => TrainScenery.Draw(TrainLevel.Of(index)));

    public static Vector2 Half(TrainLevel level) => new Vector2(level.Width, level.Height) * (TrainArt.Cell / 2);

    /// <summary>The middle of the road beside each side of the square.</summary>
    public static float RoadX(TrainLevel level) => Half(level).X + Kerb + RoadWidth / 2;

    public static Vector3 Place(TrainBoard board, GridPos cell) =>
        new((cell.X - (board.Width - 1) / 2f) * TrainArt.Cell, 0, (cell.Y - (board.Height - 1) / 2f) * TrainArt.Cell);

    public static Node Build(TrainLevel level, int index)
    {
        var board = new TrainBoard(level);
        var root = new Node("Level", Built.Build(index, "Scenery"),
            new Node("Ground", new BoxCollider(new(200, 0.1f, 200), new(0, -0.1f, 0))).Tagged("Ground"),
            Road(RoadX(level)), Road(-RoadX(level)));
        var obstacles = 0;
        for (var y = 0; y < board.Height; y++)
        {
            for (var x = 0; x < board.Width; x++)
            {
                var cell = new GridPos(x, y);
                var piece = board[cell];
                var place = Place(board, cell);
                if (piece.Piece == Piece.Person) root.Add(Person(cell, piece.Color).At(place).Turned(yaw: 180));
                else if (piece.Piece == Piece.Obstacle) root.Add(Obstacle(cell, obstacles++).At(place));
            }
        }

        foreach (var car in board.Cars) root.Add(Car(car).At(Place(board, car.Head)).Turned(yaw: Yaw(car.Heading)));
        return root;
    }

    /// <summary>The turn about y that points a car's side axis along a heading.</summary>
    public static float Yaw(Dir4 heading) => heading switch
    {
        Dir4.Right => 0,
        Dir4.Down => 90,
        Dir4.Left => 180,
        _ => -90,
    };

    static Node Road(float x) =>
        new Node(TrainScene.RoadTag, new BoxCollider(new(RoadWidth, 0.3f, 2 * RoadReach)) { IsTrigger = true })
            .At(x, 0, 0).Tagged(TrainScene.RoadTag).OnLayer(TrainScene.ExitLayer);

    static Node Car(TrainCar car) => new Node($"Car{car.Id}",
            new CarController(car.Id),
            new ColorCheck(ColorIds.CarMaterial(car.Color)),
            new CarShake(),
            new Body(),
            new BoxCollider(new(TrainBox.Length(0), CarHeight, 0.75f), new(TrainBox.Centre(0), CarHeight / 2, 0)),
            TrainArt.EngineModel(car.Color),
            new Node("CarriageAttachPoint"))
        .Tagged(TrainScene.CarTag).OnLayer(TrainScene.CarLayer);

    static Node Person(GridPos cell, int color) => new Node("Person",
            new PersonController(cell),
            new ColorCheck(ColorIds.PersonMaterial(color)),
            new CarShake(),
            new BoxCollider(new(PersonWidth, PersonHeight, PersonWidth), new(0, PersonHeight / 2, 0)),
            TrainArt.PersonModel(color))
        .Tagged(TrainScene.PersonTag).OnLayer(TrainScene.RoadLayer);

    static Node Obstacle(GridPos cell, int count)
    {
        var prop = TrainArt.Obstacles[count % TrainArt.Obstacles.Length];
        return new Node("Obstacle", new ObstacleCell(cell), new CarShake(),
                new BoxCollider(new(0.8f, 0.8f, 0.8f), new(0, 0.4f, 0)),
                new Node("Model", new MeshView(prop.Mesh, prop.Paint), new BlobShadow(0.6f)).Scaled(0.7f))
            .Tagged(TrainScene.ObstacleTag).OnLayer(TrainScene.ObstacleLayer);
    }
}
