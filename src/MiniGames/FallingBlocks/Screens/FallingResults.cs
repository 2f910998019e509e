using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>
/// The end of a game on the kit's results: the loss decided through the level game, and the game-over screen fading in
/// with the score it reached. An endless game is never won.
/// </summary>
public sealed class FallingResults() : ResultScreens<FallingResults>(Results)
{
    /// <summary>
    /// Why a game ends: a block in the top row, whether a piece landed there or the rising floor pushed the stack up to it.
    /// </summary>
    public static readonly (string Text, string English) Reason = ("方块堆到顶了，再来一局吧！", "The blocks reached the top. Another go?");

    static readonly ResultStyle Results = new()
    {
        LossReason = Reason,
        FailPanel = "GameOverPanel",
        ReplayButton = "RestartBtn",
        FailHomeButton = "HomeBtn",
    };

    protected override LevelGame Game => GameLogic.Instance;

    protected override void Open(Node panel) => GameOver.Instance.ShowScreen(BaseScreen<GameOver>.TIME_TO_TWEEN);

    protected override void Close(Node panel) => GameOver.Instance.HideScreen(BaseScreen<GameOver>.TIME_TO_TWEEN);
}
