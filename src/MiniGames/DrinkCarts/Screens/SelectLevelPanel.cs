using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>
/// A level designer's panel, reached only in a developer's build: the mini-games' list of levels to jump to, the carts'
/// numbers shown or hidden, and the front or the oblique view.
/// </summary>
public sealed class SelectLevelPanel : SelectLevelPanelComponents
{
    readonly List<Node> buttons = [];
    bool isShowIndex, isView;

    public static SelectLevelPanel Panel => Qem.UIManager.GetPanel<SelectLevelPanel>();

    /// <summary>The carts show their numbers.</summary>
    public bool IsShowIndex => isShowIndex;

    /// <summary>The front view is on; the game starts in the oblique one.</summary>
    public bool IsView => isView;

    public static void ShowPanel() => Qem.UIManager.ShowPanel<SelectLevelPanel>();

    public static Node Build() => Ui.Dialog("选择关卡", "Jump to a level", new SelectLevelPanel(),
            Ui.Close("BackBtn").OnClick(() => Qem.UIManager.HidePanel<SelectLevelPanel>()),
            Ui.Row(
                Ui.Button("showNumBtn", Icon.Sort, "隐藏数字", Tone.Quiet).Sized(370, 130).OnClick(() => Panel.ToggleNumbers()),
                Ui.Button("viewBtn", Icon.Camera, "斜视角", Tone.Quiet).Sized(370, 130).OnClick(() => Panel.ToggleView())).Spaced(20))
        .Toned(Tone.Dark).Named("SelectLevelPanel").Hidden();

    // The buttons are made the first time that the panel is shown, and kept, so that players never pay for them.
    protected override void LShow()
    {
        base.LShow();
        if (buttons.Count > 0) return;
        var levels = LevelPicker.Levels(Choose, "Level{0}");
        Layout.Refresh(Node["Window"].With(Ui.Scroll("Nodes", 780, 980, levels)));
        buttons.AddRange(levels.Children);
    }

    /// <summary>The level is saved before it is built, so it is also the one met on the next visit.</summary>
    void Choose(int level)
    {
        LevelManager.Instance.PickLevel(level);
        Hide();
    }

    void ToggleNumbers()
    {
        isShowIndex = !isShowIndex;
        CartManager.Instance.ChangeShowIndexText();
        Caption("showNumBtn").Text = isShowIndex ? "显示数字" : "隐藏数字";
    }

    void ToggleView()
    {
        isView = !isView;
        Caption("viewBtn").Text = isView ? "正视角" : "斜视角";
        CartScene.Aim(Camera.Main.Node, LevelManager.Instance.Board, isView);
    }

    Label Caption(string button) => Node.Search(button)!.Search("Caption")!.Get<Label>();
}
