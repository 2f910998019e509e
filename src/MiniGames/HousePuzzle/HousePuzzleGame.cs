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

    // The host gives the settings overlay its way home and nothing else: the game asks for its videos itself.
    public override void Wire(HostWiring host) => host.Overlay();
}
