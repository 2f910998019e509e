namespace Tambor.NDMGM;

/// <summary>Move nuts from bolt to bolt until each colour fills a bolt of its own.</summary>
[Content]
public sealed class NutSortGame : MiniGame
{
    public const string HostId = "MiniGame_LMFL";
    public const string Name = "螺母分类";

    /// <summary>The English name, which a refused level goes by.</summary>
    public const string EnglishName = "Nut Sort";

    public override string Key => HostId;

    public override string Title => Name;

    public override string English => EnglishName;

    public override Picture Tile { get; } = ContentFolder.Of<NutSortGame>().Picture("tile.svg");

    public override IEnumerable<Node> BuildScene() =>
    [
        NutSounds.Player(),
        BenchScene.View(),
        Workshop.Build(),
        new Node("Level", new GaveSaveManger()),
        new UIManger().Build(),
    ];

    public override void Wire(HostWiring host) => host.Overlay(DRMGM.Instance.Replay);
}
