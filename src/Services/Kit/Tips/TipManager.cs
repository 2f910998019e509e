namespace Tambor.QuillonMiniGame;

/// <summary>Shows short floating tips in any scene.</summary>
public sealed class TipManager : MonoSingleton<TipManager>
{
    TipPanel? tipPanel;

    /// <summary>The window goes with its scene, and is made again for the first tip of the next.</summary>
    public static void ShowTip(string text)
    {
        var manager = Instance;
        if (manager.tipPanel is not { IsAlive: true }) manager.tipPanel = Scenes.Active.Add(TipPanel.Build()).Get<TipPanel>();
        manager.tipPanel.ShowTip(text);
    }
}
