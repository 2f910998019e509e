/*
 * Builds the win dialog, whose next button hides the panel before it tells the level manager to
 * complete the level, and whose home button closes the game through YLPXCSDK.
 */
using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>The win: on to the next level, or home.</summary>
public sealed class PassPanel : PassPanelComponents
{
    public static void ShowPanel() => Qem.UIManager.ShowPanel<PassPanel>();

    public static Node Build() => MiniUi.WinDialog("PassPanel", new PassPanel(),
        MiniUi.NextButton("btn_NextLevel").OnClick(() =>
        {
            Qem.UIManager.HidePanel<PassPanel>();
            LevelManager.Instance.ComplateLevel();
        }),
        MiniUi.HomeButton("btn_BackMain").OnClick(() => YLPXCSDK.Instance.CloseGame()));
}
