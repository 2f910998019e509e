using Tambor.Kit;

namespace Tambor.MiniGame_EasyRope;

/// <summary>
/// The developer's switch for unlimited steps, from the next level on, and the level's number beside it. Only a build with
/// the developer panel shows it.
/// </summary>
sealed class UI_NoADsPanel : Component
{
    static readonly TestSwitch MaxMoved = new("toggleMaxMoved", "无限步数", "Unlimited steps",
        () => GameController.S_MaxMoved, isOn => GameController.S_MaxMoved = isOn);

    public Toggle toggleMaxMoved => Node.Get<Toggle>(MaxMoved.Name);

    public static Node? Build() => HostSettings.DeveloperPanel
        ? Ui.Column("UI_NoADsPanel", new UI_NoADsPanel(),
                MaxMoved.Toggle(Icon.Hourglass, isOn: false),
                Ui.Box("NoADLevelBox", 300, 80, Ui.Text("txt_NoADLevel", "")))
            .Pin(Anchor.BottomRight, -260, 260)
        : null;

    protected override void OnCreate() => MaxMoved.Show(Node);

    public void HideLevelBox() => Node["NoADLevelBox"].Active = false;
}
