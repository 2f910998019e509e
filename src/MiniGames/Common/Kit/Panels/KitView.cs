using Tambor.MiniGames;

namespace Tambor.Kit;

/// <summary>A kit game's panel. It stands in the scene from the start, and is only ever switched on and off.</summary>
public abstract class KitView(Enum id) : Component
{
    public Enum Id => id;

    /// <summary>While it shows, <see cref="KitUIManager.UnMouseClick"/> is set.</summary>
    protected internal virtual bool IsModal => true;

    protected static KitGameMgr Game => KitGameMgr.Instance;

    /// <summary>The panel's controls, under a node that fills the screen.</summary>
    protected internal abstract Node Build();

    /// <summary>Once, when the scene is created.</summary>
    protected internal virtual void OnAwake()
    {
    }

    /// <summary>Before the panel's node is activated.</summary>
    protected internal virtual void OnShow(object?[] args)
    {
    }

    protected internal virtual void OnHide()
    {
    }

    /// <summary>One of the panel's buttons was clicked; the click has been sounded.</summary>
    protected internal virtual void OnClick(Node clicked)
    {
    }

    protected static Node HomeButton() => MiniUi.HomeButton("btn_BackMain");

    /// <summary>
    /// Opens the kit's settings for the HUD's "BtnSetting" and the developer's panel for its "btn_NoAds"; false for any other
    /// button, which is the panel's own.
    /// </summary>
    protected static bool OpenStockPanel(Node clicked)
    {
        E_KitPanel? panel = clicked.Name switch
        {
            "BtnSetting" => E_KitPanel.UI_SettingPanel,
            UI_NoADsPanel.OpenerName => E_KitPanel.UI_NoADsPanel,
            _ => null,
        };
        if (panel is not { } shown) return false;
        KitUIManager.Instance.Show(shown);
        return true;
    }

    protected void Hide() => KitUIManager.Instance.Hide(id);

    protected void Leave()
    {
        Hide();
        Game.OnBackMainScene();
    }
}
