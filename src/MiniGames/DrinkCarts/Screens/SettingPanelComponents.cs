namespace Tambor.YLPXC;

/// <summary>The settings' three switches, by the names the game gives them.</summary>
public abstract class SettingPanelComponents : SettingsWindow
{
    public Toggle MusicToggle => Node.Get<Toggle>(MusicSwitch);

    public Toggle AudioToggle => Node.Get<Toggle>(SoundSwitch);

    public Toggle VibrateToggle => Node.Get<Toggle>(VibrateSwitch);
}
