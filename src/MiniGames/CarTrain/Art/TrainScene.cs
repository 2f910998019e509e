using Tambor.MiniGames;

namespace Tambor.MenByCar;

/// <summary>What stands where: the camera over the town square, the sounds, the managers, the board and the screens.</summary>
static class TrainScene
{
    public const string CarTag = "Car", PersonTag = "Person", CarriageTag = "Carriage", ObstacleTag = "Obstacle", RoadTag = "Road";

    /// <summary>Cars, carriages, obstacles and people lie on these four layers; people on the one called "Road".</summary>
    public static readonly Layer CarLayer = new(6), CarriageLayer = new(7), ObstacleLayer = new(8), RoadLayer = new(9);

    /// <summary>The exit road's trigger, which no probe of the board looks at.</summary>
    public static readonly Layer ExitLayer = new(10);

    const float CameraPitch = 58, FieldOfView = 34;

    /// <summary>The rows of the screen that the HUD leaves to the square.</summary>
    static readonly ScreenBand Band = new(Bottom: 300, Top: 1560, Width: 0.98f);

    public static IEnumerable<Node> Build() =>
    [
        new Node("Camera", Camera.Perspective(FieldOfView, TrainScenery.Grass)).Turned(pitch: CameraPitch),
        TrainSounds.Player(),
        new Node("Managers", new StepManager(), new TimeManager(), new ItemController()),
        new Node("Board", new LevelManager()),
        new UIManager().Build(),
    ];

    /// <summary>Frames the square and the roads beside it.</summary>
    public static void Frame(TrainLevel level)
    {
        // The square fills the width, with the near half of each road beside it.
        var (half, road) = (TrainTemplate.Half(level), TrainTemplate.RoadX(level));
        CameraFit.Frame(Camera.Main.Node, [new(-road, 0, -half.Y), new(road, 0, -half.Y), new(-road, 0, half.Y), new(road, 0, half.Y)], Band);
    }
}
