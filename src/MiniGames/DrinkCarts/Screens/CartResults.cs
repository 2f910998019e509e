using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>
/// The carts' results on the kit's: the outcome decided through the level game, the pass page a second after the win and
/// the fail page as the rescue is declined, both panels of the game's own registry. The sounds come with the outcome itself.
/// </summary>
public sealed class CartResults() : ResultScreens<CartResults>(Pages)
{
    static readonly ResultStyle Pages = new()
    {
        PanelResults = true,
        Delay = OrderManager.WinDelay,
        LossDelay = 0,
        LossReason = ("等候区满了", "The queue is full"),
        Hud = "MainPanel",
        LevelText = "levelText",
        WinPanel = "PassPanel",
        NextButton = "btn_NextLevel",
        WinHomeButton = "btn_BackMain",
        FailPanel = "FailPanel",
        ReplayButton = "btn_Replay",
        FailHomeButton = "btn_BackMain",
    };

    protected override LevelGame Game => LevelManager.Instance;

    protected override void Open(Node panel)
    {
        if (panel == WinPanel) PassPanel.ShowPanel();
        else YLPXC.FailPanel.ShowPanel();
    }
}
