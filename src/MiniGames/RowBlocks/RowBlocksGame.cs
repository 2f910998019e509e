using Tambor.MiniGames;

namespace Tambor.SBMGM;

/// <summary>Drag toy blocks along their rows so that the rows fill and clear, before the rising stack reaches the top.</summary>
[Content]
public sealed class RowBlocksGame : MiniGame
{
    public const string HostId = "MiniGame_JYFK";
    public const string Name = "解压方块";
    public const string EnglishName = "Block Rows";

    public override string Key => HostId;

    public override string Title => Name;

    public override string English => EnglishName;

    public override Picture Tile { get; } = ContentFolder.Of<RowBlocksGame>().Picture("tile.svg");

    static Picture Backdrop { get; } = ContentFolder.Of<RowBlocksGame>().Picture("toyroom.svg");

    // The save manager comes before the screens, so that its level is set up before the score and the banner read it.
    public override IEnumerable<Node> BuildScene() =>
    [
        RowSounds.Player(),
        MiniUi.Setting(Backdrop),
        RowScene.Camera(),
        new Node("ChangeMatrial", new ChangeMatrialManagnger(RowArt.Cycle, RowArt.Plain, RowArt.Greyed) { texiao = RowScene.Texiao }),
        new Node("GameSaveManger", new GameSaveManger(RowScene.Level(RowScene.First, RowScene.FirstLengths),
            [.. RowScene.Wide.Select(wide => RowScene.Level(wide.Well, wide.Lengths))])),
        new UIManger().Build(),
    ];

    public override void Wire(HostWiring host) => host.Overlay(SBMGM.Instance.Replay);
}
