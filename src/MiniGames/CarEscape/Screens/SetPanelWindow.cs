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
        set => Data.SetMuteBGM(!value);
    }

    /// <summary>The click sounds first, so that switching the sound off is heard.</summary>
    bool ISwitches.SoundToggle
    {
        get => !Data.IsMuteEffect;
        set
        {
            AudioManager.Instance.PlaySFX(EscapeSounds.Click);
            Data.SetMuteEffect(!value);
        }
    }

    bool ISwitches.VibrateToggle { get; set; }

    protected override void OnResume() => panel.Resume();

    protected override void OnReplay() => panel.Replay();

    protected override void OnLeave() => panel.Leave();
}
