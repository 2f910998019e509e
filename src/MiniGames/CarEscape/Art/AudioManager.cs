namespace Tambor.DOZI;

/// <summary>
/// The scene's music and click player. It follows the game's switches, and tells the host of each change through the bridge.
/// </summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    bool isClickOn = true;

    readonly ClipRes[] clickClips = [EscapeSounds.Click, EscapeSounds.Hit];

    protected override void OnCreate()
    {
        Data.onUpdateValueIsMuteBGM += UpdateBgVolume;
        Data.onUpdateValueIsMuteEffect += UpdateClickVolume;
    }

    protected override void OnStart()
    {
        UpdateBgVolume(Data.IsMuteBGM);
        UpdateClickVolume(Data.IsMuteEffect);
    }

    public void UpdateBgVolume(bool isMute)
    {
        // A muted song plays on unheard, so that it is there again when the music is switched back on.
        MiniAudioManager.Existing?.MusicToggle = !isMute;
        DOZISDK.Existing?.InvokeBgmSwitch(!isMute);
    }

    public void UpdateClickVolume(bool isMute)
    {
        isClickOn = !isMute;
        MiniAudioManager.Existing?.SoundToggle = !isMute;
        DOZISDK.Existing?.InvokeSfxSwitch(!isMute);
    }

    /// <summary>The clip of that number: 0 is the click, 1 the crash. Nothing calls it: the game names the clip.</summary>
    public void PlaySFX(int index) => PlaySFX(clickClips[index]);

    /// <summary>The click or the crash, while the effects are on.</summary>
    public void PlaySFX(ClipRes effect)
    {
        if (isClickOn) MiniAudioManager.Existing?.PlayOneShot(effect);
    }

    public void PlayBgm() => MiniAudioManager.Existing?.PlayOneMusic(EscapeSounds.Bgm);

    public void StopBgm() => MiniAudioManager.Existing?.StopAllMusic();
}
