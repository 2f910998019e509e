namespace Tambor.YLPXC;

/// <summary>The game's settings: its music, sound and vibration switches, and resume, replay and home.</summary>
public sealed class SettingPanel : SettingPanelComponents
{
    public static SettingPanel Panel => Scenes.Active.Root.FindBelow<SettingPanel>()
        ?? throw new InvalidOperationException("The scene has no settings panel.");

    protected override ISwitches Switches => AudioManager.Instance;

    /// <summary>A switch whose state changes acts as if the player had switched it.</summary>
    public void SetToggles(bool isMusic, bool isAudio, bool isVibrate)
    {
        MusicToggle.IsOn = isMusic;
        AudioToggle.IsOn = isAudio;
        VibrateToggle.IsOn = isVibrate;
    }

    protected override void OnReplay() => LevelManager.Instance.RestartLevel();

    protected override void OnLeave() => YLPXCSDK.Instance.CloseGame();
}
