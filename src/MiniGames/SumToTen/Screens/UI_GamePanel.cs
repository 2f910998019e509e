using Tambor.Kit;
using Tambor.MiniGames;

namespace Tambor.TileNumberAdditionScene;

/// <summary>The play screen: the way to the host's overlay, the level, the clock and the score, and a first hint.</summary>
sealed class UI_GamePanel() : KitView(E_KitPanel.UI_GamePanel)
{
    const string TimeName = "txt_TimeDown", ScoreName = "txt_Score";

    /// <summary>The last seconds, which the clock shows in red.</summary>
    const int HurrySeconds = 30;

    /// <summary>The first hint stands in the middle of the well's empty upper part, and goes once the wall comes up to it.</summary>
    const float HintTop = -800;

    int shownSeconds = -1;

    protected internal override bool IsModal => false;

    Label txt_TimeDown => Node.Get<Label>(TimeName);

    Label txt_Score => Node.Get<Label>(ScoreName);

    /// <summary>The time as minutes and seconds; once it has run out, "00:00".</summary>
    public static string Clock(float secondsLeft) => ClockText.Of((int)MathF.Max(secondsLeft, 0));

    protected internal override Node Build() => Ui.Screen("Game",
        MiniUi.SettingsButton("BtnHome"),
        MiniUi.LevelPill("lvText"),
        MiniUi.Readout(TimeName, Icon.Clock),
        Ui.Pill(ScoreName, Icon.Star, "0", 240).Pin(Anchor.Top, 0, -250),
        Ui.Hint("把数字拖到旁边，凑成10", "Drag a number onto a neighbour to make 10").Pin(Anchor.Top, 0, HintTop));

    protected internal override void OnAwake()
    {
        LevelMgr.Instance.LvText = Node.Get<Label>("lvText");
        var events = KitHub<E_GameEvent>.Instance;
        events.AddEventListener<float>(E_GameEvent.OnGameTimeDown, ShowTime, this);
        events.AddEventListener<int>(E_GameEvent.OnGameScoreChange, ShowScore, this);
    }

    protected internal override void OnShow(object?[] args)
    {
        shownSeconds = -1;
        (txt_TimeDown.Text, txt_TimeDown.Color, txt_Score.Text) = ("10:00", Color.White, "0");
        Node["Hint"].Active = true;
    }

    protected override void OnFrame()
    {
        var hint = Node["Hint"];
        if (hint.Active && Camera.Main.WorldToScreen(new Vector3(0, LevelMgr.Instance.WallTop, WallShape.LineDepth)).Y >= hint.Rect.OnScreen.Min.Y)
            hint.Active = false;
    }

    // The game goes on under the overlay: the wall keeps rising and the clock keeps running.
    protected internal override void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnHome") MiniGameSettingPanel.Instance.OpenPanel(hasRePlayBtn: true);
    }

    void ShowTime(float secondsLeft)
    {
        var seconds = (int)MathF.Max(MathF.Floor(secondsLeft), 0);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        txt_TimeDown.Text = Clock(secondsLeft);
        txt_TimeDown.Color = seconds < HurrySeconds ? Palette.Red.Lighter(0.25f) : Color.White;
    }

    void ShowScore(int score)
    {
        txt_Score.Text = $"{score}";
        Node[ScoreName].PunchScale(0.12f, 0.25f);
        Node["Hint"].Active = false;
    }
}
