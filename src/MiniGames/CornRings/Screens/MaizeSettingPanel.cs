namespace Tambor.MaizeModeGame;

/// <summary>The game's own settings window: the facade's three switches, a replay that only closes it, and the screen's way home.</summary>
sealed class MaizeSettingPanel() : SettingsWindow(Maize.Instance)
{
    public Node Build() => Build(nameof(MaizeSettingPanel));

    /// <summary>The scene opens the window with its own button.</summary>
    public void OpenPanel()
    {
    }

    protected override void OnLeave() => MaizeModeGameUI.Instance.Home();
}
