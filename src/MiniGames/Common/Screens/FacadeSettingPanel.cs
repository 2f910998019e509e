namespace Tambor.MiniGames;

/// <summary>A settings window in a game's own scene, over the game's bridge.</summary>
public sealed class FacadeSettingPanel(MiniGameBridge facade) : SettingsWindow(facade);
