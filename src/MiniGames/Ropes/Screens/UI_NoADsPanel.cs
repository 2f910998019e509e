namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// The developer's switch for unlimited steps, from the next level on, and the level's number beside it. Only a build with
/// the developer panel shows it.
/// </summary>
sealed class UI_NoADsPanel : Component
{
    Toggle toggleMaxMoved => Node.Get<Toggle>("toggleMaxMoved");

    public static Node? Build() => HostSettings.DeveloperPanel
        ? Ui.Column("UI_NoADsPanel", new UI_NoADsPanel(),
                Ui.Switch("toggleMaxMoved", Icon.Hourglass, "无限步数", "Unlimited steps", isOn: false),
                Ui.Box("NoADLevelBox", 300, 80, Ui.Text("txt_NoADLevel", "")))
            .Pin(Anchor.BottomRight, -260, 260)
        : null;

    protected override void OnCreate()
    {
        toggleMaxMoved.IsOn = GameController.S_MaxMoved;
        toggleMaxMoved.Changed += isOn => GameController.S_MaxMoved = isOn;
    }

    public void HideLevelBox() => Node["NoADLevelBox"].Active = false;
}
