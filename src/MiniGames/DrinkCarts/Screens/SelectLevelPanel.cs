using Tambor.Qem;

namespace Tambor.YLPXC;

/// <summary>
/// A level designer's panel, reached only in a developer's build: a button for each of the first hundred levels, the
/// carts' numbers shown or hidden, and the front or the oblique view.
/// </summary>
public sealed class SelectLevelPanel : UIPanel
{
    public const int LevelCount = 100;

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
                Ui.Button("viewBtn", Icon.Camera, "斜视角", Tone.Quiet).Sized(370, 130).OnClick(() => Panel.ToggleView())).Spaced(20),
            Ui.Scroll("Nodes", 780, 980, Ui.Grid("Content", 4).Spaced(12)))
        .Toned(Tone.Dark).Named("SelectLevelPanel").Hidden();

    // The buttons are made the first time that the panel is shown, and kept.
    protected override void LShow()
    {
        base.LShow();
        if (buttons.Count > 0) return;
        var content = Node.Search("Content")!;
        for (var i = 0; i < LevelCount; i++)
        {
            var level = i + 1;
            buttons.Add(content.Add(Ui.Button($"Level{level}", $"Level{level}", Tone.Blue).Sized(178, 110).OnClick(() => Choose(level))));
        }
    }

    /// <summary>The level is saved before it is built, so it is also the one met on the next visit.</summary>
    void Choose(int level)
    {
        var levels = LevelManager.Instance;
        levels.LevelIndex = level;
        levels.RestartLevel();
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
