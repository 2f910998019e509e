using Tambor.MiniGames;

namespace Tambor.QQXC;

/// <summary>The game's screens: settings, restart, a hint that follows the play, and the first level's guiding hand.</summary>
sealed class QQXCUIManager() : LevelKeepingScreens<QQXCUIManager>(Saved)
{
    public static readonly SavedLevel Saved = new("MiniGame_QQXC/Level");

    public void Advise(Advice advice)
    {
        foreach (var each in Enum.GetValues<Advice>()) GamePanel[each.ToString()].Active = each == advice;
    }

    /// <summary>Null puts the hand away.</summary>
    public void PointAt(Node? needle) => LevelGame.PointHand(GamePanel["Hand"], needle);

    protected override IEnumerable<Node> Hud() =>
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
