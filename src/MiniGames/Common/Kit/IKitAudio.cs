namespace Tambor.Kit;

/// <summary>What the host and the stock panels need of a game's <see cref="KitAudioMgr{TAudio}"/>, whatever its keys.</summary>
public interface IKitAudio
{
    /// <summary>1 when muted: the scene's sound switch, as the host's flags give it.</summary>
    int AudioMute { get; }

    /// <summary>1 when muted: the scene's music switch, as the host's flags give it.</summary>
    int MusicMute { get; }

    /// <summary>Takes both flags and starts the music.</summary>
    void Init(int audioMute, int musicMute);

    /// <summary>Takes both flags, and leaves the music as it is.</summary>
    void Mute(int audioMute, int musicMute);

    void SetAudioMute(bool mute);

    void SetMusicMute(bool mute);

    void Play(KitCue cue);
}
