using Tambor.MiniGames;

namespace Tambor.Kit;

/// <summary>
/// The scene kit's panel that ends a level, on the results' own dialogs: the next level or the same again, as the level
/// game has moved it on, or home.
/// </summary>
public sealed class KitResultPanel : KitView
{
    readonly KitCue cue;
    readonly Node dialog;

    KitResultPanel(E_KitPanel id, KitCue cue, Node dialog) : base(id) => (this.cue, this.dialog) = (cue, dialog);

    public static KitResultPanel Win(Picture prize, string text, string english) => new(
        E_KitPanel.UI_GameWinPanel, KitCue.Win,
        MiniUi.WinDialog(prize, text, english, MiniUi.NextButton("btn_NextLevel"), HomeButton()));

    public static KitResultPanel Lose(Picture picture, string text, string english) => new(
        E_KitPanel.UI_GameLosePanel, KitCue.Lose,
        MiniUi.LoseDialog(Ui.Image("Picture", picture, 300), text, english, MiniUi.ReplayButton("btn_Replay"), HomeButton()));

    protected internal override Node Build() => dialog;

    protected internal override void OnShow(object?[] args) => Game.Play(cue);

    protected internal override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "btn_NextLevel":
                Game.Game.Next();
                Hide();
                break;
            case "btn_Replay":
                Game.Game.Replay();
                Hide();
                break;
            case "btn_BackMain":
                Leave();
                break;
        }
    }
}
