namespace Tambor.Kit;

/// <summary>A kit game's sounds. Its keys must include BGM and the names of <see cref="KitCue"/>; a key may lack a clip.</summary>
public sealed class KitAudioMgr<TAudio>(IReadOnlyDictionary<TAudio, Sound> audioData) : AudioPlayer<TAudio>, IKitAudio
    where TAudio : struct, Enum
{
    public int AudioMute { get; set; }

    public int MusicMute { get; set; }

    /// <summary>Takes the host's two mute flags and starts the music.</summary>
    public void Init(int audioMute, int musicMute)
    {
        Mute(audioMute, musicMute);
        PlayMusic(EnumHelper<TAudio>.StringToEnum("BGM"));
    }

    public void Play(KitCue cue) => PlayAudioOneShot(EnumHelper<TAudio>.StringToEnum(cue.ToString()));

    public override bool TryGetClip(TAudio e, out Sound? clip) => audioData.TryGetValue(e, out clip);

    // The host calls Init a frame after the scene has started; whatever sounds before that must obey the player too.
    protected override void OnCreate()
    {
        base.OnCreate();
        Mute(DataMgr.SettingData.audioMute, DataMgr.SettingData.musicMute);
    }

    void Mute(int audioMute, int musicMute)
    {
        (AudioMute, MusicMute) = (audioMute, musicMute);
        SetAudioMute(audioMute == 1);
        SetMusicMute(musicMute == 1);
    }
}
