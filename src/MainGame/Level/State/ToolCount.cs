namespace Tambor;

/// <summary>Counts the uses of one booster in the running level.</summary>
public sealed class ToolCount(E_RewardAd rewardAd, int maxCount)
{
    public const int Unlimited = -1;

    public readonly E_RewardAd rewardAd = rewardAd;
    public readonly int maxCount = maxCount;

    /// <summary>Raised with the booster, its count and its limit at every write, also of the same count.</summary>
    public event CountChange? OnCountChange;

    public int Count
    {
        get;
        set
        {
            field = value;
            Announce();
        }
    }

    public bool HasUsesLeft => maxCount == Unlimited || Count < maxCount;

    public void Announce() => OnCountChange?.Invoke(rewardAd, Count, maxCount);
}
