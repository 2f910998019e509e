namespace Tambor.QuillonMiniGame;

/// <summary>What a skin is unlocked by, or that it has been.</summary>
public enum UnlockType
{
    Ad,
    Level,
    Coin,
    DailySign,
    Ranking,
    Unlocked,
    Share,
}
