using Tambor.MiniGames;

namespace Tambor.QQXC;

/// <summary>The game's screens: settings, restart, a hint that follows the play, and the first level's guiding hand.</summary>
sealed class QQXCUIManager() : ResultScreens<QQXCUIManager>(new ResultStyle { WinSound = BalloonSounds.Win })
{
    public static readonly SavedLevel Saved = new("MiniGame_QQXC/Level");

    /// <summary>How far ahead of a needle's middle its point is, in cells.</summary>
    const float HandAhead = 0.5f;

    public int Level => Saved.Value;

    public Node Build() => Build(Hud());

    /// <summary>Shows the win of the level that the level game has decided.</summary>
    public void OpenWinPanel() => Reveal(WinPanel, Style.WinSound);

    public void Advise(Advice advice)
    {
        foreach (var each in Enum.GetValues<Advice>()) GamePanel[each.ToString()].Active = each == advice;
    }

    /// <summary>
    /// Null puts the hand away. The finger touches the needle's point, ahead of it on its way, so that the hand lies over
    /// the balloons that it will pop rather than over the needle and its neighbours.
    /// </summary>
    public void PointAt(Needle? needle) => LevelGame.PointHand(GamePanel["Hand"], needle?.Node,
        needle is { Lane.IsXNeedle: true } ? new Vector3(-HandAhead, 0, 0) : new Vector3(0, -HandAhead, 0));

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
