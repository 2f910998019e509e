using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.Kit;

/// <summary>
/// A kit game's results: the shared results screens, with the game's prize and words, which show once its level has
/// decided itself. They sound the kit's cues, and their buttons click as the kit's panels do, before they act.
/// </summary>
public sealed class KitResults : ResultScreens<KitResults>
{
    const string NextButton = "btn_NextLevel", ReplayButton = "btn_Replay", HomeButton = "btn_BackMain";

    readonly LevelGame game;

    KitResults(LevelGame game, ResultStyle style) : base(style) => this.game = game;

    protected override LevelGame Game => game;

    /// <summary>
    /// The screen of the two results, for the end of the kit's canvas: the win's prize and words, shown
    /// <paramref name="winDelay"/> seconds after the win, and the loss's reason under a crying face, at once.
    /// </summary>
    public static Node Build(LevelGame game, Picture prize, string text, string english, (string Text, string English) loss,
        float winDelay = 0) =>
        new KitResults(game, new ResultStyle
        {
            Delay = winDelay,
            LossDelay = 0,
            Prize = (prize, text, english),
            LossPicture = Emoji.Cry,
            LossReason = loss,
            WinPanel = nameof(E_KitPanel.UI_GameWinPanel),
            FailPanel = nameof(E_KitPanel.UI_GameLosePanel),
            WinButtons = false,
            LossButtons = false,
        }).Build();

    protected override void Open(Node panel)
    {
        KitGameMgr.Instance.Play(panel == WinPanel ? KitCue.Win : KitCue.Lose);
        base.Open(panel);
    }

    Node Build() => BuildResults("Results",
        [MiniUi.NextButton(NextButton).OnClick(Clicked(NextLevel)), MiniUi.HomeButton(HomeButton).OnClick(Clicked(BackToMain))],
        [MiniUi.ReplayButton(ReplayButton).OnClick(Clicked(ReplayLevel)), MiniUi.HomeButton(HomeButton).OnClick(Clicked(BackToMain))]);

    static Action Clicked(Action act) => () =>
    {
        KitGameMgr.Instance.Play(KitCue.BtnClick);
        act();
    };
}
