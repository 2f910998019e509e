using Tambor.MiniGames;

namespace Tambor.QQXC;

/// <summary>The game's screens: settings, restart, a hint that follows the play, and the first level's guiding hand.</summary>
sealed class QQXCUIManager() : ResultScreens<QQXCUIManager>(new ResultStyle { WinSound = BalloonSounds.Win })
{
    public static readonly SavedLevel Saved = new("MiniGame_QQXC/Level");

    public int Level => Saved.Value;

    public Node Build() => Build(Hud());

    /// <summary>Shows the win of the level that the level game has decided.</summary>
    public void OpenWinPanel() => Reveal(WinPanel, Style.WinSound);

    public void Advise(Advice advice)
    {
        foreach (var each in Enum.GetValues<Advice>()) GamePanel[each.ToString()].Active = each == advice;
    }

    /// <summary>Null puts the hand away.</summary>
    public void PointAt(Node? needle) => LevelGame.PointHand(GamePanel["Hand"], needle);

    protected override void OnStart()
    {
        base.OnStart();
        SetLevelText(Level);
    }

    protected override void OnLevelStarted()
    {
        base.OnLevelStarted();
        SetLevelText(Level);
    }

    IEnumerable<Node> Hud() =>
    [
        MiniUi.OverlayButton(hasRePlayBtn: false),
        MiniUi.RestartButton("RePlayBtn").OnClick(() => GridMgr.Instance.RePlay()),
        Hint(Advice.HowToPlay, "点击飞针，扎破同色气球", "Tap a dart to pop balloons of its colour"),
        Hint(Advice.LaunchTheRest, "把剩下的飞针也射出去", "Now throw the darts that are left"),
        Hint(Advice.Restart, "飞针卡住了，点右上角重来", "The darts are jammed: restart at the top right"),
        Ui.Hand(),
    ];

    protected override LevelGame Game => GridMgr.Instance;

    static Node Hint(Advice advice, string text, string english) =>
        Ui.Hint(text, english).Named(advice.ToString()).Pin(Anchor.Bottom, 0, 92).Hidden();
}
