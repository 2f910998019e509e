using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>The game's screens: the way home, a new game, the score, the first hint, and the end of a game.</summary>
static class FallingScreens
{
    const float ScoreWidth = 300;
    const float ScoreHeight = 150;
    const float ScoreTop = -110;
    const float ScoreRim = 56;
    // The first hint shows only over an empty well, before the first step: in its middle it covers nothing that plays.
    const float HintBottom = 860;

    // Read-outs of every game are white words on the kit's dark pill.
    static readonly TextStyle ScoreStyle = new TextStyle(48, Color.White).Outlined(Palette.Ink);
    static readonly TextStyle FinalStyle = TextStyles.Heading with { Size = 72 };

    /// <summary>The hint that a new game shows until the first press.</summary>
    public static Node Tip() =>
        Ui.Hint("点击旋转，左右拖动移动，下拖加速", "Tap to turn, drag sideways to move, drag down to drop").Pin(Anchor.Bottom, 0, HintBottom);

    public static Node Build(Node tip) => MiniUi.Screens(new FallingResults(),
        Ui.Screen("GamePanel",
            MiniUi.ExitButton("MainBtn").OnClick(() => FallingBlocksSDK.Instance.CloseGame()),
            MiniUi.RestartButton("ReStartBtn").OnClick(() => GameLogic.Instance.RestartGame()),
            ScoreCard(),
            tip),
        GameOverDialog());

    static Node ScoreCard() => Ui.Box("Score", ScoreWidth, ScoreHeight,
            new Plate(KitArt.Pill, ScoreRim), new CanvasGroup(), new Score(),
            Ui.Box("ScoreText", ScoreWidth, ScoreHeight, new Label("得分\n0", ScoreStyle)))
        .Pin(Anchor.Top, 0, ScoreTop);

    static Node GameOverDialog() => Ui.Dialog("游戏结束", "Game over",
            Ui.Box("ScoreText", 600, 200, new Label("得分\n0", FinalStyle)),
            Ui.Message(FallingResults.Reason.Text, FallingResults.Reason.English),
            Ui.Button("RestartBtn", Icon.Replay, "再来一局", Tone.Primary, "Play again").OnClick(() => GameLogic.Instance.RestartGame()),
            MiniUi.HomeButton("HomeBtn").OnClick(() => FallingBlocksSDK.Instance.CloseGame()))
        .With(new CanvasGroup(), new GameOver()).Named("GameOverPanel");
}
