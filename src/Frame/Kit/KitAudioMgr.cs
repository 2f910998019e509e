namespace Tambor.Kit;

/// <summary>A kit game's sounds. Its keys include BGM and the names of <see cref="KitCue"/>; a key may lack a clip.</summary>
public sealed class KitAudioMgr<TAudio>(IReadOnlyDictionary<TAudio, Sound> audioData) : AudioPlayer<TAudio>, IKitAudio
    where TAudio : struct, Enum
{
    public int AudioMute { get; set; }

    public int MusicMute { get; set; }

    /// <summary>Takes the host's two mute flags and starts the music. Effects can be played before this.</summary>
    public void Init(int audioMute, int musicMute)
    {
        (AudioMute, MusicMute) = (audioMute, musicMute);
        SetAudioMute(audioMute == 1);
        SetMusicMute(musicMute == 1);
        PlayMusic(EnumHelper<TAudio>.StringToEnum("BGM"));
    }

    public void Play(KitCue cue) => PlayAudioOneShot(EnumHelper<TAudio>.StringToEnum(cue.ToString()));

    public override bool TryGetClip(TAudio e, out Sound? clip) => audioData.TryGetValue(e, out clip);
}
