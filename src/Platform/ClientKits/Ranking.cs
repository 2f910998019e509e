namespace Tambor.ClientKits;

/// <summary>The frame around a friend ranking that a messenger platform would draw. The game does not place it.</summary>
public sealed class Ranking(RankingInfo info, Node rankMask, Node rankingBox) : Component
{
    public RankingInfo Info => info;

    /// <summary>The platform draws the ranking itself; there is nothing to do here until one does.</summary>
    public void ShowOpenData()
    {
    }

    public void HideOpenData()
    {
    }

    protected override void OnCreate() => (rankMask.Active, rankingBox.Active) = (false, false);
}
