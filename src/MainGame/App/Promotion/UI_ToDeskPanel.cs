using Tambor.QuillonMiniGame;

namespace Tambor;

/// <summary>Offers a gift for putting a shortcut to the game on the desktop.</summary>
public sealed class UI_ToDeskPanel : PromotionPanel
{
    protected override Node Build() => Ui.Dialog("添加到桌面", "Desktop gift",
        Award(E_GiftType.DeskGift),
        Step(1, Icon.Desktop, "把游戏添加到桌面", "Add the game to your desktop"),
        Step(2, GameIcon, "从桌面图标进入领取奖励", "Start it from there to get the gift"),
        Ui.Button("EnterDeskBtn", Icon.Plus, "添加到桌面", Tone.Go, "Add shortcut")
            .OnClick(() => MiniGameSolution.Utilities.CreateShortcut()),
        Ui.Close(CloseButton));
}
