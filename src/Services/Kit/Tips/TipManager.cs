namespace Tambor.QuillonMiniGame;

/// <summary>
/// Floating tips in any scene: car escape's road mode says with one why its level was lost, and the locator's demo, which the
/// game never opens, shows one too.
/// </summary>
public sealed class TipManager : MonoSingleton<TipManager>
{
    TipPanel? tipPanel;

    /// <summary>Makes the manager ahead of the first tip; the tip window waits for the tip.</summary>
    public static void Init() => _ = Instance;

    /// <summary>
    /// The window goes with its scene, and is made again for the first tip of the next. The English line goes under the
    /// text, as on the rest of the game's messages.
    /// </summary>
    public static void ShowTip(string text, string english = "")
    {
        var manager = Instance;
        if (manager.tipPanel is not { IsAlive: true }) manager.tipPanel = Scenes.Active.Add(TipPanel.Build()).Get<TipPanel>();
        manager.tipPanel.ShowTip(text, english);
    }
}
