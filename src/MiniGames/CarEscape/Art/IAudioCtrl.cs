namespace Tambor.DOZI;

/// <summary>A mode's effect and music channels, by index.</summary>
public interface IAudioCtrl
{
    void PlaySFX(int audioIndex);

    void PlayBGM(int index);

    bool IsMuteEffect { get; }

    bool IsMuteBGM { get; }

    void Init();

    void stopClip(int which);

    void playClip(int which, float vol, bool loop);

    void SetMuteEffect(bool mute);

    void SetMuteBGM(bool mute);
}
