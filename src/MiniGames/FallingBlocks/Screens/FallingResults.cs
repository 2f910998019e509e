using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>
/// The end of a game on the kit's results: the loss decided through the level game, and the game-over screen fading in
/// with the score it reached. An endless game is never won.
/// </summary>
public sealed class FallingResults() : ResultScreens<FallingResults>(Results)
{
    static readonly ResultStyle Results = new()
    {
        LossReason = ("地板升上来了，再来一局吧！", "The floor rose to the top. Another go?"),
        FailPanel = "GameOverPanel",
        ReplayButton = "RestartBtn",
        FailHomeButton = "HomeBtn",
    };

    protected override LevelGame Game => GameLogic.Instance;

    protected override void Open(Node panel) => GameOver.Instance.ShowScreen(BaseScreen<GameOver>.TIME_TO_TWEEN);

    protected override void Close(Node panel) => GameOver.Instance.HideScreen(BaseScreen<GameOver>.TIME_TO_TWEEN);
}
