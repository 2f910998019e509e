using Tambor.MiniGames;

namespace Tambor.RunnerM;

/// <summary>
/// A level's canvas: the start screen, the run's panel with its banner, which shows only once the run is on, and the two
/// results, with the switcher that shows them.
/// </summary>
static class CrowdScreens
{
    /// <summary>The start screen's hint sits over the crowd's feet, and its hand under it.</summary>
    const float HintHeight = 430, HandHeight = 700;

    public static Node Build()
    {
        // The press that starts the run lands on a layer of its own, under the buttons.
        var start = Ui.Screen("startPanel",
            Ui.Screen("PressArea", new StartPanel()),
            MiniUi.OverlayButton(),
            Ui.Hint("按住并左右拖动，带领小人冲过终点", "Hold and drag to lead the crowd past the target").Pin(Anchor.Bottom, 0, HintHeight),
            Ui.Hand(new Vector2(260, 0)).Pin(Anchor.Bottom, 0, HandHeight));
        var levelPill = LevelBanner.Pill("levelText");
        var game = Ui.Screen("GamePanel", new GamePanel(levelPill.Get<Label>()), MiniUi.OverlayButton(), levelPill);

        // The switcher never hides the run's panel before its first showing, so it starts hidden: the banner waits for the run.
        game.Active = false;
        var (restart, leaveLost) = (MiniUi.ReplayButton("RestartButton"), MiniUi.HomeButton("ExitButton"));
        var (next, leaveWon) = (MiniUi.NextButton("WinButton"), MiniUi.HomeButton("ExitButton"));
        return new UIManager(start).Build(game,
            [next, leaveWon, new WinPanel(next.Get<Button>(), leaveWon.Get<Button>())],
            [restart, leaveLost, new FailPanel(restart.Get<Button>(), leaveLost.Get<Button>())]);
    }
}
