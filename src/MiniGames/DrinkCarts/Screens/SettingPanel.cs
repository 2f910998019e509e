namespace Tambor.YLPXC;

/// <summary>The game's settings: its music, sound and vibration switches, and resume, replay and home.</summary>
public sealed class SettingPanel : SettingsWindow
{
    public static SettingPanel Panel => Scenes.Active.Root.FindBelow<SettingPanel>()
        ?? throw new InvalidOperationException("The scene has no settings panel.");

    protected override ISwitches Switches => AudioManager.Instance;

    /// <summary>A switch whose state changes acts as if the player had switched it.</summary>
    public void SetToggles(bool isMusic, bool isAudio, bool isVibrate)
    {
        Node.Get<Toggle>(MusicSwitch).IsOn = isMusic;
        Node.Get<Toggle>(SoundSwitch).IsOn = isAudio;
        Node.Get<Toggle>(VibrateSwitch).IsOn = isVibrate;
    }

    protected override void OnReplay() => LevelManager.Instance.RestartLevel();

    protected override void OnLeave() => YLPXCSDK.Instance.CloseGame();
}
