namespace Tambor.MaizeModeGame;

/// <summary>Corn rings: turn the rows of a cob until one colour runs down a column, and tap it to send those kernels flying.</summary>
[Content]
public sealed class MaizeGame : MiniGame
{
    public const string HostId = "MiniGame_Maize";

    public override string Key => HostId;

    public override string Title => "玉米转转";

    public override string English => "Corn Rings";

    public override Picture Tile { get; } = ContentFolder.Of<MaizeGame>().Picture("tile.svg");

    /// <summary>The scene reads the records afresh for its run; one read ahead readies the reader for their kind.</summary>
    public override void MakeAhead() => _ = MaizeLevels.Read();

    public override IEnumerable<Node> BuildScene() => CornScene.Build();

    public override void Wire(HostWiring host) => host.Switches(Maize.Instance);
}
