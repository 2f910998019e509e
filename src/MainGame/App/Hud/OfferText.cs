/*
 * Picks the wording of a booster offer, in Chinese and English, from the booster and whether it
 * would revive a lost level.
 */
namespace Tambor;

/// <summary>What the offer panel says about a booster.</summary>
readonly record struct OfferText(string Title, string EnglishTitle, string Text, string English, bool ByShare = false)
{
    /// <summary>
    /// Arms are tried in order, so a revive arm must stand above the plain one for the same
    /// booster. The extra bay is worded as a revive whatever the flag says, the recolour ignores
    /// the flag, and any other booster falls through to the re-sort texts. Revive leaves ByShare
    /// false.
    /// </summary>
    public static OfferText Of(E_RewardAd booster, bool isRevive) => booster switch
    {
        E_RewardAd.Tool_OpenCarSpawnPoint => Revive("观看广告复活\n并解锁一个停泊车位", "Open one more bay to keep playing."),
        E_RewardAd.Tool_RefreshCar => new("刷新", "Recolour", "将场地内汽车颜色刷新变化。",
            "Vehicles swap colours, so that the ones\nyou need come to the front.", ByShare: true),
        E_RewardAd.Tool_CallCar when isRevive => Revive("观看广告复活\n并呼叫一辆车进入 VIP 停泊位", "Fly a vehicle to the VIP bay to keep playing."),
        E_RewardAd.Tool_CallCar => new("消除", "Call a car", "将场地小车开进VIP位置，小人可直接上车。",
            "A helicopter lifts any vehicle to the VIP bay,\nwhere its passengers board at once.", ByShare: true),
        _ when isRevive => Revive("观看广告复活\n并让排队的小人进行重新排序", "Re-sort the queue to keep playing."),
        _ => new("消除", "Re-sort", "把等待区域的小人根据颜色一起重新归类排序。",
            "The queue regroups by colour, with those\nwho can board now at its head."),
    };

    static OfferText Revive(string text, string english) => new("复活", "Keep going", text, english);
}
