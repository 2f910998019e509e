namespace Tambor.ClientKits;

/// <summary>The frame around a friend ranking that a messenger platform would draw. The game does not place it.</summary>
public sealed class Ranking(RankingInfo info, Node rankMask, Node rankingBox) : Component
{
    public RankingInfo Info => info;

    protected override void OnCreate() => (rankMask.Active, rankingBox.Active) = (false, false);
}
