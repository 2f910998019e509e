namespace Tambor;

/// <summary>Dims all but the board while the player picks the vehicle for the helicopter. It takes no taps itself.</summary>
public sealed class UI_SelectCarMaskPanel : IView
{
    const float PromptGrowth = 0.05f, PromptPeriod = 4;

    protected override Node Build() => Spotlight.OnBoard(
        Ui.Card("_Prompt", 900, 280, new Pulse(PromptGrowth, PromptPeriod),
            Ui.Box("Flight", 0, 0, Ui.Image("Helicopter", LessonArt.Airlift, 330), new Bob(new(0, 12, 0), 1.6f)).At(-290, 50),
            Ui.Message("点击任意一辆车\n送它飞往 VIP 车位", "Tap any vehicle to fly it\nto the VIP bay").At(130, 8)));

    // The guide's advice would contradict the prompt, and its card would show from behind it.
    protected override void OnShow(object?[] args) => UIManager.HideView(E_UIPanel.UI_NoviceGuidePanel);
}
