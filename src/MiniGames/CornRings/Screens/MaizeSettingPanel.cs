using Tambor.MiniGames;

namespace Tambor.MaizeModeGame;

/// <summary>The game's own settings window: the facade's three switches, and a replay that only closes it.</summary>
sealed class MaizeSettingPanel
{
    readonly FacadeSettingPanel window = new(Maize.Instance) { Leave = () => MaizeModeGameUI.Instance.Home() };

    public Node Build() => window.Build().Named("MaizeSettingPanel");

    public void Open() => window.Open();

    /// <summary>The scene opens the window with its own button.</summary>
    public void OpenPanel()
    {
    }
}
