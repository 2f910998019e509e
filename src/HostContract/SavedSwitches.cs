namespace Tambor;

/// <summary>The main game's settings record, seen as switches. A change is saved with the record, not at once.</summary>
public sealed class SavedSwitches : ISwitches
{
    public static SavedSwitches Instance { get; } = new();

    public bool MusicToggle
    {
        get => DataMgr.SettingData.musicMute != 1;
        set => DataMgr.SettingData.musicMute = value ? 0 : 1;
    }

    public bool SoundToggle
    {
        get => DataMgr.SettingData.audioMute != 1;
        set => DataMgr.SettingData.audioMute = value ? 0 : 1;
    }

    public bool VibrateToggle
    {
        get => DataMgr.SettingData.vibrate == 1;
        set => DataMgr.SettingData.vibrate = value ? 1 : 0;
    }

    public bool Mutes(Sound sound) => !(sound.Kind == SoundKind.Music ? MusicToggle : SoundToggle);
}
