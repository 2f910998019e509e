namespace Tambor.Kit;

/// <summary>The panel that ends a level: one button plays on, the other leaves.</summary>
public sealed class KitResultPanel : KitView
{
    readonly KitCue cue;
    readonly Node dialog;

    KitResultPanel(E_KitPanel id, KitCue cue, Node dialog) : base(id) => (this.cue, this.dialog) = (cue, dialog);

    public static KitResultPanel Win(Picture prize, string text, string english) => new(
        E_KitPanel.UI_GameWinPanel, KitCue.Win,
        Ui.Dialog("胜利", "Level complete", Ui.Prize("Prize", prize, 300), Ui.Message(text, english),
            Ui.Button("btn_NextLevel", Icon.Next, "下一关", Tone.Go, "Next level"), HomeButton()).Toned(Tone.Primary));

    public static KitResultPanel Lose(Picture picture, string text, string english) => new(
        E_KitPanel.UI_GameLosePanel, KitCue.Lose,
        Ui.Dialog("失败", "Level failed", Ui.Image("Picture", picture, 300), Ui.Message(text, english),
            Ui.Button("btn_Replay", Icon.Replay, "重玩", Tone.Primary, "Try again"), HomeButton()).Toned(Tone.Danger));

    protected internal override Node Build() => dialog;

    protected internal override void OnShow(object?[] args) => Game.Play(cue);

    protected internal override void OnClick(Node clicked)
    {
        switch (clicked.Name)
        {
            case "btn_NextLevel" or "btn_Replay":
                Game.Go();
                Hide();
                break;
            case "btn_BackMain":
                Leave();
                break;
        }
    }
}
