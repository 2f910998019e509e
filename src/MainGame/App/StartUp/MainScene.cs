namespace Tambor;

/// <summary>The main game's scene: the town behind the home screen, and the station in which levels are played.</summary>
public static class MainScene
{
    public const string Name = "MainScene";

    public static IEnumerable<Node> Build() => [LevelScene.Build(HomeScenery.Build())];
}
