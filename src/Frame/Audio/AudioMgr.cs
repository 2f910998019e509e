namespace Tambor;

/// <summary>The main game's sounds. They follow the saved switches, and the music rests while a mini-game runs.</summary>
public sealed class AudioMgr : AudioPlayer<E_Audio>
{
    SO_AudioData audioData = new();

    public static AudioMgr Instance => Managers.Get<AudioMgr>();

    public void Init()
    {
        audioData = Resources.Load<SO_AudioData>(SO_AudioData.Path) ?? audioData;
        ApplySwitches();
        PlayMusic(E_Audio.BGM);
        EventMgr.Instance.AddEventListener<bool, string>(E_Event.Enum_EnterSubGame, SetBGMAccordingToMiniGame, this);
    }

    public override bool TryGetClip(E_Audio e, out Sound? clip)
    {
        foreach (var item in audioData.clip)
        {
            clip = item.clip;
            if (item.key == e) return true;
        }

        clip = null;
        return false;
    }

    void SetBGMAccordingToMiniGame(bool enter, string name)
    {
        Log.Info($"进入或退出副玩法主玩法音效:{enter}");
        if (enter)
        {
            Music.Stop();
            return;
        }

        // The switches can be changed inside a mini-game.
        ApplySwitches();
        PlayMusic(E_Audio.BGM);
    }

    void ApplySwitches()
    {
        SetAudioMute(DataMgr.SettingData.audioMute == 1);
        SetMusicMute(DataMgr.SettingData.musicMute == 1);
    }
}
