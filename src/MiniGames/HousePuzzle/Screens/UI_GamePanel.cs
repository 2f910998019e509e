using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.MiniGame_HousePuzzle;

/// <summary>The play screen's buttons: home, restart, the level, a hint by video and the colour of the table.</summary>
sealed class UI_GamePanel(Camera camera) : KitView(E_KitPanel.UI_GamePanel)
{
    readonly IReadOnlyList<Color> bgColor = HouseArt.Backgrounds;

    /// <summary>Which background is showing, counted on without end.</summary>
    public int pointer { get; private set; }

    public Color Background => camera.Background ?? bgColor[0];

    protected internal override bool IsModal => false;

    static KitHub<E_Event> Events => KitHub<E_Event>.Instance;

    protected internal override Node Build() => Ui.Screen("Game",
        MiniUi.SettingsButton("btn_Setting"),
        MiniUi.RestartButton("BtnSetting"),
        MiniUi.LevelPill("txt_Level", inEnglish: true),
        Ui.Hint("把拼图拖到房子上", "Drag each piece into the house").Pin(Anchor.Top, 0, -300),
        MiniUi.Boosters(
            Ui.Booster("FindDebrisTool", Icon.Hint, "提示", "Hint", Badge.Video).Sized(268, 208),
            Ui.Booster("BtnRefresh", Icon.Palette, "换颜色", "Colour", tone: Tone.Blue).Sized(268, 208)).Spaced(60),
        HostSettings.DeveloperPanel ? Ui.Box("NoAds", 0, 0, UI_NoADsPanel.Opener().Pin(Anchor.TopLeft, 250, -96)) : null);

    protected internal override void OnAwake() => camera.Background = bgColor[0];

    protected internal override void OnShow(object?[] args) => MiniUi.ShowLevel(Node.Search("txt_Level")!, DataMgr.Instance.Level);

    protected internal override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "BtnSetting":
                Log.Info("开启设置界面！");
                Log.Info("功能需要，目前没用设置界面，直接执行重启游戏逻辑");
                Game.Go();
                break;
            case "btn_Setting":
                // Its way home is the level game's, which empties the event hub as every way out does; it has no replay.
                Game.Game.OpenSettings(hasReplay: false, ownActions: true);
                break;
            case "BtnRefresh":
                pointer++;
                camera.Background = bgColor[pointer % bgColor.Count];
                break;
            case "FindDebrisTool":
                Events.EventTrigger(E_Event.PlayAD, E_AD.FindDebris, Array.Empty<object?>());
                break;
            default:
                OpenStockPanel(clicked);
                break;
        }
    }
}
