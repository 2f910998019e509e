namespace Tambor.Kit;

/// <summary>A kit game's sounds, by the members of its own enumeration; a member may lack a clip.</summary>
/// <param name="cues">The members that are its music and the sounds that the kit asks for.</param>
public sealed class KitAudioMgr<TAudio>(IReadOnlyDictionary<TAudio, Sound> audioData, KitSounds<TAudio> cues)
    : AudioPlayer<TAudio>, IKitAudio where TAudio : struct, Enum
{
    public int AudioMute { get; set; }

    public int MusicMute { get; set; }

    /// <summary>Takes the host's two mute flags and starts the music. Effects can be played before this.</summary>
    public void Init(int audioMute, int musicMute)
    {
        (AudioMute, MusicMute) = (audioMute, musicMute);
        SetAudioMute(audioMute == 1);
        SetMusicMute(musicMute == 1);
        PlayMusic(cues.BGM);
    }

    public void Play(KitCue cue) => PlayAudioOneShot(cues[cue]);

    public override bool TryGetClip(TAudio e, out Sound? clip) => audioData.TryGetValue(e, out clip);
}
