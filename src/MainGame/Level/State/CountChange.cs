namespace Tambor;

/// <summary>Hears a booster's new count, with its limit.</summary>
public delegate void CountChange(E_RewardAd type, int value, int maxValue);
