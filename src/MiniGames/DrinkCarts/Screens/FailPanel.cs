using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>The loss, once the rescue has been declined: the same level afresh, or home.</summary>
public sealed class FailPanel : FailPanelComponents
{
    public static void ShowPanel() => Qem.UIManager.ShowPanel<FailPanel>();

    public static Node Build() => MiniUi.LoseDialog("FailPanel", "等候区满了", "The queue is full", new FailPanel(),
        MiniUi.ReplayButton("btn_Replay").OnClick(() =>
        {
            Qem.UIManager.HidePanel<FailPanel>();
            LevelManager.Instance.RestartLevel();
        }),
        MiniUi.HomeButton("btn_BackMain").OnClick(() => YLPXCSDK.Instance.CloseGame()));
}
