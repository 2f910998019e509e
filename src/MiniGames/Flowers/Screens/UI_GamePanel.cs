/*
 * Lays out the play screen and keeps its order cards and clock in step with the level's events.
 * LevelMgr calls InitRefreshTask as it builds a level, after shuffling the skins, and raises
 * RefreshFlower after each merge. A kind is an index into both that shuffled list and the cards,
 * so the two must keep the same order. The column moves itself frame by frame; LevelMgr reaches it
 * through Column.
 */
using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_FlowerClear;

/// <summary>The orders on the awning, the clock on the planter, and the column that runs between the two.</summary>
sealed class UI_GamePanel() : KitView(E_KitPanel.UI_GamePanel)
{
    List<Item_UITask> tasks = [];

    public SlotColumn Column { get; } = new();

    protected internal override bool IsModal => false;

    public void InitRefreshTask(IReadOnlyList<FlowerSkin> skins, int count, bool showsTime)
    {
        // The loop runs over the cards, so skins needs at least as many entries; before OnAwake
        // has gathered the cards it does nothing.
        for (var kind = 0; kind < tasks.Count; kind++) tasks[kind].Init(skins[kind], count);
        Node["txt_Time"].Active = showsTime;
    }

    protected internal override Node Build() => Ui.Screen("Game",
        Ui.Box("LeftBar", Item_FlowerItem.Side, 0, Column).Pin(Anchor.TopLeft, 118, -SlotColumn.Top),
        Cover("Awning", FlowerArt.Awning, 390).Pin(Anchor.Top, 0, -195),
        Cover("Planter", FlowerArt.Planter, 260).Pin(Anchor.Bottom, 0, 130),
        MiniUi.SettingsButton("BtnSetting"),
        MiniUi.LevelPill("txt_Level", inEnglish: true),
        Ui.Row("UpBar", [.. FlowerArt.Skins.Select(_ => Item_UITask.Build())]).Spaced(16).Pin(Anchor.Top, 0, -252),
        ClockFace.Build("txt_Time").Pin(Anchor.Bottom, 0, 84),
        Ui.Hint("连点三朵相同的花", "Tap three of a kind in a row").Pin(Anchor.Top, 108, -480),
        HostSettings.DeveloperPanel ? UI_NoADsPanel.Opener().Pin(Anchor.TopRight, -92, -96) : null);

    protected internal override void OnAwake()
    {
        // Build makes one card for each entry of FlowerArt.Skins, so a card's place here serves as
        // its kind.
        tasks = Node["UpBar"].AllBelow<Item_UITask>();
        var events = KitHub<E_Event>.Instance;
        events.AddEventListener<int>(E_Event.RefreshTimer, Node.Get<ClockFace>("txt_Time").RefreshTimer, this);
        events.AddEventListener<int, int>(E_Event.RefreshFlower, OnRefreshFlower, this);
    }

    protected internal override void OnShow(object?[] args) => MiniUi.ShowLevel(Node["txt_Level"], Game.Data.Level);

    protected internal override void OnClick(Node clicked) => OpenStockPanel(clicked);

    // It catches the pointer, so that a flower cannot be picked through it.
    static Node Cover(string name, Picture picture, float height) => Ui.Box(name, Screen.Width, height,
        new Image(picture), Ui.Screen("Shield", new Image(Color.Clear) { CatchesPointer = true }).Stretched(40));

    void OnRefreshFlower(int kind, int count)
    {
        tasks[kind].OnRefreshFlower(count);
        // RefreshFlower comes with a merge, not a pick, so the hint stays up until the first three
        // have merged.
        Node["Hint"].Active = false;
    }
}
