using Tambor.MiniGames;

namespace Tambor.ZuzozArOvEdu.GameUI;

/// <summary>
/// The crowd game's results on the kit's: the outcome decided through the level game, and two seconds later the pass page
/// or the fail page of the game's own panels, which fill themselves as they show. The sounds come with the outcome itself.
/// </summary>
public sealed class CrowdResults(CrowdManagers crowd) : ResultScreens<CrowdResults>(Pages)
{
    const float ResultDelay = 2;

    static readonly ResultStyle Pages = new()
    {
        PanelResults = true,
        Delay = ResultDelay,
        Hud = "GameCanvas",
        LevelText = "levelText",
        WinPanel = "GamePassCanvasPanel",
        NextButton = "NextButton",
        FailPanel = "GameOverPanel",
        ReplayButton = "RetryBtn",
        FailHomeButton = "backHomeButton",
    };

    protected override LevelGame Game => crowd.Levels;

    static bool IsChallenge => GlobalGameMono.GetGameMode() != GameMode.Normal;

    protected override void Open(Node panel)
    {
        if (panel == FailPanel) crowd.GameOverPanel.ShowPanel(-1, IsChallenge ? "挑战失败" : "失败");
        else if (IsChallenge) crowd.GameOverPanel.ShowPanel(1, "挑战成功");
        else crowd.GamePassCanvasPanel.ShowPanel();
    }
}
