using Tambor.MiniGames;

namespace Tambor.Kit;

/// <summary>The developer's panel: the shared list of levels to jump to, a cheat, or both.</summary>
public sealed class UI_NoADsPanel(bool selectsLevel, TestSwitch? cheat = null) : KitView(E_KitPanel.UI_NoADsPanel)
{
    const string FunctionWindow = "window_selectFunc", LevelWindow = "window_selectLevel";

    /// <summary>The game panel's button that opens it.</summary>
    public const string OpenerName = "btn_NoAds";

    public static Node Opener() => Ui.IconButton(OpenerName, Icon.Wrench, Tone.Dark);

    protected internal override Node Build() => Ui.Screen("Developer",
        Ui.Dialog("测试", "Developer", Ui.Close("BtnClose"),
            selectsLevel ? Ui.Button("BtnLevel", Icon.Map, "选择关卡", Tone.Blue, "Pick a level") : null,
            cheat?.Toggle(Icon.Bolt))
            .Named(FunctionWindow));

    protected internal override void OnShow(object?[] args)
    {
        ShowLevels(false);
        cheat?.Show(Node);
    }

    protected internal override void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnClose") Hide();
        else if (clicked.Name == "BtnLevel") ShowLevels(true);
    }

    // The hundred buttons are made when first wanted, so that players never pay for them.
    void ShowLevels(bool show)
    {
        Node[FunctionWindow].Active = !show;
        (Node.Find(LevelWindow) ?? (show ? Node.Add(LevelPicker.Window(Choose, () => ShowLevels(false))) : null))?.Active = show;
    }

    void Choose(int level)
    {
        Hide();
        Game.Game.PickLevel(level);
    }
}
