/*
 * Turns a RoadLevel plan into a node tree, with colliders, tags and layers beside the models.
 * Build makes the root, then adds the camera, the optional town, the helicopter's start, the
 * crossings with their walls, and last the cars, stones, lights and walkers. Each helper takes one
 * spot of the plan and sets its node in place. Nothing is kept between calls except the constants
 * and the list of builders, so each call gives a new tree.
 */
using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.DOZI;

/// <summary>Builds a level's template from its plan: the camera, the town, the crossings and their walls, and all on the roads.</summary>
public static class EscapeScene
{
    public const float RoadWidth = 1.5f;

    /// <summary>Where the helicopter comes from and goes back to: high over the board's far right.</summary>
    public const string HeliStart = "HeliStart";

    static readonly Vector3 HeliOffset = new(7, 9, 9);

    const float CameraPitch = 58, FieldOfView = 40;

    /// <summary>The town that shows round the board, in units.</summary>
    const float Margin = 1.6f;

    /// <summary>What the HUD leaves free: under the top row of readouts, over the boosters.</summary>
    static readonly ScreenBand Band = new(Bottom: 430, Top: 1560, Width: 0.96f);

    const float WalkerRadius = 0.25f, WalkerHalfWalk = 1;
    const float LightSide = 1.05f;
    const float ArrowHeight = 0.93f, ArrowSize = 0.62f;

    /// <summary>
    /// One builder per level, in the order of RoadLevels.All. Nothing is built until a builder is
    /// called, so listing the levels stays cheap.
    /// </summary>
    public static IReadOnlyList<Func<Node>> Templates { get; } = [.. RoadLevels.All.Select(level => (Func<Node>)(() => Build(level)))];

    /// <param name="level">The board's plan.</param>
    /// <param name="withTown">Without the town that only shows, for a trial of the board's rules.</param>
    public static Node Build(RoadLevel level, bool withTown = true)
    {
        var root = new Node("Level");
        root.Add(View(level));
        if (withTown) root.Add(Town.Of(level));
        root.Add(new Node(HeliStart).At(level.Middle + HeliOffset));
        foreach (var (column, row) in level.Cells()) Crossing(root, level, column, row);

        // The car's place in the plan becomes its number: it goes into the node's name, its
        // CarMove and its paint, so reordering a level's cars changes all three.
        foreach (var (index, car) in level.Cars.Index()) root.Add(CarOn(car, index));
        foreach (var stone in level.Stones) root.Add(StoneOn(stone));
        foreach (var light in level.Lights) root.Add(LightOver(light));
        foreach (var walker in level.Walkers) root.Add(WalkerAcross(walker));
        return root;
    }

    static Node View(RoadLevel level)
    {
        var lens = Camera.Perspective(FieldOfView, EscapeArt.Sky);
        // Reads the ambient light at build time. DOZISDK.StartGame sets it again on the cameras
        // that already stand in the scene.
        lens.Lighting = lens.Lighting with { Ambient = DOZISDK.Ambient };
        var camera = new Node("Camera", lens).Turned(CameraPitch);
        var (low, high) = (RoadLevel.Crossing(0, 0), RoadLevel.Crossing(level.Columns - 1, level.Rows - 1));
        // Starts from the first and last crossings and widens to whatever stands beyond them, so a
        // car waiting outside the grid is still in the picture.
        foreach (var place in Places(level)) (low, high) = (Vector3.Min(low, place), Vector3.Max(high, place));
        var margin = new Vector3(Margin, 0, Margin);
        var (from, to) = (low - margin, high + margin);
        // Fits all four ground corners, not just the two extremes, because the pitched camera sees
        // the near and far edges at different widths.
        CameraFit.Frame(camera, [from, to, new(from.X, 0, to.Z), new(to.X, 0, from.Z)], Band);
        return camera;
    }

    /// <summary>Where the board's cars and road objects stand, which the camera must all show.</summary>
    static IEnumerable<Vector3> Places(RoadLevel level) =>
        level.Cars.Select(car => car.Place.Position)
            .Concat(level.Stones.Concat(level.Lights).Concat(level.Walkers).Select(spot => spot.Position));

    static void Crossing(Node root, RoadLevel level, int column, int row)
    {
        var centre = RoadLevel.Crossing(column, row);
        root.Add(new Node($"Crossing {column},{row}", new IntersectionMark(level.TypeOf(column, row)), new BoxCollider(RoadBoard.CrossingSize))
            .At(centre).OnLayer(GameData.DotDrive));
        foreach (var side in level.WallsOf(column, row))
        {
            // The wall stands WallOffset from the crossing's centre towards its closed side, and
            // is turned to that side.
            root.Add(new Node($"Wall {column},{row}", new Wall(), new BoxCollider(RoadBoard.WallSize), EscapeArt.WallModel())
                .At(centre + side.Direction() * RoadBoard.WallOffset).Turned(yaw: side.Yaw()));
        }
    }

    static Node CarOn(RoadLevel.CarSpot spot, int index)
    {
        // Steps three colours per car, wrapping at the palette's end, so neighbours in the list
        // differ: cars 0, 1 and 2 ask for colours 0, 3 and 6.
        var paint = Palette.Pieces[index * 3 % Palette.Pieces.Count];
        var move = new CarMove(spot.Type, spot.Move, index);
        // The inner node is pitched to lay the picture flat over the roof; the outer one stays
        // unturned.
        var arrow = new Node("arrow", new Node("Picture", new Sprite(EscapeArt.Straight, new Vector2(ArrowSize)))
            .Turned(pitch: 90)).At(0, ArrowHeight, 0);
        var car = new Node($"Car{index}",
                move,
                new Body(),
                new BoxCollider(RoadBoard.CarSize) { IsTrigger = true },
                EscapeArt.Body(spot.Type, paint),
                arrow,
                new Node("trail", new Particles(Effects.Dust) { Emitting = false }).At(0, 0.2f, -0.6f),
                new Node("impact", new Particles(Effects.Bump) { Emitting = false }).At(0, 0.5f, 0.7f),
                new Node("CarNum", new CarNum(), new Sprite(null, new Vector2(0.6f))).At(0, 1.2f, 0).Turned(pitch: 90))
            .At(spot.Place.Position).Turned(yaw: spot.Heading.Yaw()).Tagged(CarMove.Tag).OnLayer(GameData.Road);
        // Added last, as it is attached to the arrow and the move made above.
        car.Add(new ArrowSprite(EscapeArt.Arrows)).Attach(arrow, move);
        return car;
    }

    static Node StoneOn(RoadLevel.Spot spot) =>
        new Node("Stone", new Stone(), new Body(), new BoxCollider(RoadBoard.StoneSize), EscapeArt.StoneModel())
            .At(spot.Position).Turned(yaw: spot.Toward.Yaw());

    static Node LightOver(RoadLevel.Spot spot) =>
        new Node("TrafficLight", new TrafficLight(EscapeArt.Tip), new BoxCollider(RoadBoard.LightSize) { IsTrigger = true },
                EscapeArt.LightModel().At(LightSide, 0, 0))
            .At(spot.Position).Turned(yaw: spot.Toward.Yaw());

    /// <summary>Walks across the road from one side to the other and back.</summary>
    static Node WalkerAcross(RoadLevel.Spot spot)
    {
        var across = spot.Toward.Clockwise();
        // Starts one unit to the side of the spot, facing over the road: for a spot towards north,
        // it stands to the west and faces east.
        return new Node("People", new PeopleController(), new SphereCollider(WalkerRadius) { IsTrigger = true },
                Persons.Make(Palette.Orange).Named("Person").Scaled(EscapeArt.WalkerScale))
            .At(spot.Position - across.Direction() * WalkerHalfWalk).Turned(yaw: across.Yaw()).Tagged(PeopleController.Tag);
    }
}
