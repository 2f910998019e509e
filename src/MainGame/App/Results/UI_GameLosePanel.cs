/*
 * Shows the stranded passengers and offers a replay or the way home; the base class handles the
 * home button, while a replay goes through its StartLevel.
 */
using Tambor.Art;

namespace Tambor;

/// <summary>A level lost: play it again, or go home.</summary>
public sealed class UI_GameLosePanel() : ResultPanel(E_UIPanel.UI_GameLosePanel)
{
    protected override Node Build() => Ui.Dialog("挑战失败", "Level failed",
        Ui.Box("Picture", Ui.ContentWidth, 420,
            Ui.Image("Stranded", ResultArt.Stranded, 700, 400),
            ResultArt.Feeling(Emoji.Cry, -270, 10, 150, delay: 0.2f),
            ResultArt.Feeling(Emoji.Sweat, 270, 10, 150, delay: 0.45f)),
        Ui.Message("车位已满，乘客上不了车", "Every bay is taken, and nobody can board"),
        Ui.Button("btn_Replay", Icon.Replay, "再试一次", english: "Try again"),
        HomeButton()).Toned(Tone.Purple);

    protected override void OnClick(Node clicked)
    {
        base.OnClick(clicked);
        if (clicked.Name != "btn_Replay") return;
        StartLevel();
        // At level 0 a replay asks for no ad; from level 1 on it does, after the level has been
        // started.
        if (DataMgr.PlayerData.level > 0) SDKMgr.Instance.PlayInterstitialAD();
    }
}
