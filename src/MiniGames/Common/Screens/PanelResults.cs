using Tambor.Qem;

namespace Tambor.MiniGames;

/// <summary>
/// Results whose pages are panels of the game's own registry, which fill themselves as they show: the game opens them its
/// way, and a page is hidden by its panel when the level moves on.
/// </summary>
public abstract class PanelResults<TSelf>(ResultStyle style) : ResultScreens<TSelf>(style) where TSelf : PanelResults<TSelf>
{
    protected sealed override void Close(Node panel)
    {
        var shown = panel.Get<UIPanel>();
        if (shown.IsShowIng) shown.Hide();
    }
}
