using Tambor.MiniGames;

namespace Tambor.FallingBlocks;

/// <summary>The game's screens: the way home, a new game, the score, the first hint, and the end of a game.</summary>
static class FallingScreens
{
    const float ScoreWidth = 300;
    const float ScoreHeight = 130;

    // From the screen's top to the card's, which stands clear of the well beneath it.
    const float ScoreTopEdge = 35;
    const float ScoreRim = 56;
    const float EnglishRoom = 30;
    // The first hint shows only over an empty well, before the first step: in its middle it covers nothing that plays.
    const float HintBottom = 860;

    // Read-outs of every game are white words on the kit's dark pill.
    static readonly TextStyle ScoreStyle = new TextStyle(48, Color.White).Outlined(Palette.Ink);
    static readonly TextStyle EnglishStyle = TextStyles.SmallCaption with { Size = 26, OutlineWidth = 3 };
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

    /// <summary>The score's two lines, and beneath them the small English word that every read-out has.</summary>
    static Node ScoreCard() => Ui.Box("Score", ScoreWidth, ScoreHeight + EnglishRoom,
            new Plate(KitArt.Pill, ScoreRim), new CanvasGroup(), new Score(),
            Ui.Box("ScoreText", ScoreWidth, ScoreHeight, new Label("得分\n0", ScoreStyle)).At(0, EnglishRoom / 2),
            Ui.Text("English", "Score", EnglishStyle).Sized(ScoreWidth, EnglishRoom).Pin(Anchor.Bottom, 0, EnglishRoom / 2 + 8))
        .Pin(Anchor.Top, 0, -(ScoreTopEdge + (ScoreHeight + EnglishRoom) / 2));

    static Node GameOverDialog() => Ui.Dialog("游戏结束", "Game over",
            Ui.Box("ScoreText", 600, 200, new Label("得分\n0", FinalStyle)),
            Ui.Message(FallingResults.Reason.Text, FallingResults.Reason.English),
            Ui.Button("RestartBtn", Icon.Replay, "再来一局", Tone.Primary, "Play again").OnClick(() => GameLogic.Instance.RestartGame()),
            MiniUi.HomeButton("HomeBtn").OnClick(() => FallingBlocksSDK.Instance.CloseGame()))
        .With(new CanvasGroup(), new GameOver()).Named("GameOverPanel");
}
