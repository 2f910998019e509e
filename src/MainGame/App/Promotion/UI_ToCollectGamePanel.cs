namespace Tambor;

/// <summary>Offers a gift for adding the game to the player's favourites. The game never opens it.</summary>
public sealed class UI_ToCollectGamePanel : PromotionPanel
{
    protected override Node Build() => Ui.Dialog("收藏有礼", "Favourites gift",
        Award(E_GiftType.SlideBarGift),
        Step(1, Icon.Bookmark, "把游戏加入我的收藏", "Add the game to your favourites"),
        Step(2, GameIcon, "从收藏进入领取奖励", "Start it from there to get the gift"),
        Ui.Close(CloseButton)).Toned(Tone.Purple);
}
