using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>Offers a gift for entering the game from the platform's side bar. The game never opens it.</summary>
public sealed class UI_SlideBarPanel : PromotionPanel
{
    protected override Node Build() => Ui.Dialog("入口有奖", "Side bar gift",
        Award(E_GiftType.SlideBarGift),
        Step(1, Icon.Home, "打开首页侧边栏", "Open the side bar"),
        Step(2, GameIcon, "点击「缤纷车站」领取奖励", "Tap Tambor to get the gift"),
        Ui.Button("EnterSliderBarBtn", Icon.Next, "去侧边栏", Tone.Go, "Open side bar")
            .OnClick(() => MiniGameSolution.Utilities.EnterSlideBar()),
        Ui.Close(CloseButton));
}
