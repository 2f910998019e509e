namespace Tambor.MiniGame_FindBear;

/// <summary>Find the bears: ten of them hide in a busy picture, and every miss costs time.</summary>
[Content]
public sealed class FindBearsGame : MiniGame
{
    public override string Key => FindBear.Key;

    public override string Title => "找小熊";

    public override string English => "Find the Bears";

    public override Picture Tile => BearArt.Tile;

    public override IEnumerable<Node> BuildScene() => BearScene.Build();

    // Its sounds go through the shared audio manager, which the speaker mutes; the kit's wiring finds no kit sound to set.
    public override void Wire(HostWiring host) => host.VideoOrFailure(FindBear.Instance).Analytics(FindBear.Instance).Switches(FindBear.Instance, logged: true);
}
