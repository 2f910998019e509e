/*
 * Builds a panel of two windows that take turns: the function window, made with the panel, and the
 * level list, made when it is first asked for. ShowLevels switches between them. Choosing a level
 * hides the panel, stores the number and starts the game at it.
 */
namespace Tambor.Kit;

/// <summary>The developer's panel: a list of levels to jump to, a cheat, or both.</summary>
public sealed class UI_NoADsPanel(bool selectsLevel, TestSwitch? cheat = null) : KitView(E_KitPanel.UI_NoADsPanel)
{
    const int LevelCount = 100;
    const string FunctionWindow = "window_selectFunc", LevelWindow = "window_selectLevel";

    /// <summary>The game panel's button that opens it.</summary>
    public static Node Opener() => Ui.IconButton("btn_NoAds", Icon.Wrench, Tone.Dark);

    protected internal override Node Build() => Ui.Screen("Developer",
        Ui.Dialog("测试", "Developer", Ui.Close("BtnClose"),
            selectsLevel ? Ui.Button("BtnLevel", Icon.Map, "选择关卡", Tone.Blue, "Pick a level") : null,
            cheat is null ? null : Ui.Switch(cheat.Name, Icon.Bolt, cheat.Caption, cheat.English).OnToggle(cheat.Write))
            .Named(FunctionWindow));

    protected internal override void OnShow(object?[] args)
    {
        // Choose hides the panel with the level list still open, so each showing goes back to the
        // function window.
        ShowLevels(false);
        if (cheat is not null) Node.Get<Toggle>(cheat.Name).SetSilently(cheat.Read());
    }

    protected internal override void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnClose") Hide();
        else if (clicked.Name == "BtnLevel") ShowLevels(true);
    }

    // The hundred buttons are made when first wanted, so that players never pay for them.
    void ShowLevels(bool show)
    {
        // When show is false and the list has not been made, the lookup below gives null, so
        // nothing is built and the assignment is skipped.
        Node[FunctionWindow].Active = !show;
        (Node.Find(LevelWindow) ?? (show ? Node.Add(Levels()) : null))?.Active = show;
    }

    Node Levels()
    {
        var buttons = Enumerable.Range(1, LevelCount).Select(level =>
            Ui.Button($"btn_Level{level}", $"第{level}关", Tone.Blue).Sized(220, 120).OnClick(() => Choose(level)));
        return Ui.Dialog("选择关卡", "Pick a level", Ui.Close("BtnLevelClose").OnClick(() => ShowLevels(false)),
            Ui.Scroll("ScrollView", Ui.ContentWidth, 1000, Ui.Grid("Level_Content", 3, [.. buttons]))).Named(LevelWindow);
    }

    /// <summary>
    /// Go starts at the saved level, so the number must be stored first: button 37 sets Data.Level
    /// to 37, then play begins there.
    /// </summary>
    void Choose(int level)
    {
        Hide();
        Game.Data.Level = level;
        Game.Go();
    }
}
