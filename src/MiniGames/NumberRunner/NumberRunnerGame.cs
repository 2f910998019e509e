namespace Tambor.SZPK;

/// <summary>Steer a number along a track: it swallows smaller numbers, dodges saws, jumps the rows it cannot swallow, and must reach the end gate's count.</summary>
[Content]
public sealed class NumberRunnerGame : MiniGame
{
    public const string HostId = "MiniGame_SZPK";

    public override string Key => HostId;

    public override string Title => "数字跑酷";

    public override string English => "Number Run";

    public override Picture Tile => RunnerArt.HubTile;

    public override void MakeAhead() => _ = Track.ShippedProblems;

    public override IEnumerable<Node> BuildScene() => SZPKScene.Build();
}
