namespace Tambor.MiniGames;

/// <summary>A settings window in a game's own scene, whose switches and way out are those of the game's facade.</summary>
public sealed class FacadeSettingPanel(MiniGameBridge facade) : SettingsWindow
{
    /// <summary>Without one, the replay button only closes the window.</summary>
    public Action? Replay { get; init; }

    /// <summary>Without one, the home button takes the facade home.</summary>
    public Action? Leave { get; init; }

    /// <summary>The close or the resume button was clicked.</summary>
    public Action? Resumed { get; init; }

    protected override ISwitches Switches => facade;

    protected override void OnReplay() => Replay?.Invoke();

    protected override void OnResume() => Resumed?.Invoke();

    protected override void OnLeave() => (Leave ?? facade.BackToMain)();
}
