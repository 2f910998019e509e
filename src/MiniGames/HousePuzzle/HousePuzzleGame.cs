namespace Tambor.MiniGame_HousePuzzle;

/// <summary>The house jigsaw: drag the pieces of a toy house onto its outline until the picture is whole.</summary>
[Content]
public sealed class HousePuzzleGame : MiniGame
{
    public override string Key => HousePuzzle.Key;

    public override string Title => "房屋拼图";

    public override string English => "House Jigsaw";

    public override Picture Tile => HouseArt.Tile;

    public override IEnumerable<Node> BuildScene() => HouseScene.Build();

    // The hint's video is reported under the game's own position, and only a watched one counts; the settings overlay gets
    // the way home and no replay.
    public override void Wire(HostWiring host) => host.Video(HousePuzzle.Instance, HousePuzzle.AdPosition).Overlay();
}
