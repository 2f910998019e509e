namespace Tambor.PencilCaseMerge;

/// <summary>Pencils: with one free slot to work with, put every pencil into the case of its own colour.</summary>
[Content]
public sealed class PencilsGame : MiniGame
{
    public const string HostId = "MiniGame_Pencil";

    public override string Key => HostId;

    public override string Title => "彩笔收纳";

    public override string English => "Pencil Sort";

    public override Picture Tile => AssetsManager.HubTile;

    public override IEnumerable<Node> BuildScene() => PencilScene.Build();

    public override void Wire(HostWiring host) => host.Switches(Pencil.Instance);
}
