namespace Tambor.MiniGame_FindBear;

/// <summary>The game's own texts: the revive offer's line, which the kit's timed level shows, and the hint booster's.</summary>
static class ConstData
{
    public const string ResurrectionDesc = "观看广告复活\n并解锁增加3分钟";

    public const string HintBearToolTitle = "查找小熊";

    /// <summary>The hint booster's description; nothing shows it.</summary>
    public const string HintBearToolDesc = "找到场上一只未被发现的小熊!";
}
