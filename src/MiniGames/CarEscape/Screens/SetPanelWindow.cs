namespace Tambor.DOZI;

/// <summary>
/// The settings panel's window: the one settings window, with no vibration switch, over the game's own mute flags. Its
/// buttons go through the panel, so that hiding it gives play back as the panel says.
/// </summary>
sealed class SetPanelWindow(SetPanel panel) : SettingsWindow, ISwitches
{
    protected override ISwitches Switches => this;

    bool ISwitches.MusicToggle
    {
        get => !Data.IsMuteBGM;
        set => SetPanel.OnChangeMusic(value);
    }

    bool ISwitches.SoundToggle
    {
        get => !Data.IsMuteEffect;
        set => SetPanel.OnSoundMusic(value);
    }

    bool ISwitches.VibrateToggle { get; set; }

    protected override void OnResume() => panel.Resume();

    protected override void OnReplay() => panel.OnBackMainBtnClick();

    protected override void OnLeave() => panel.OnRestartMainBtnClick();
}
