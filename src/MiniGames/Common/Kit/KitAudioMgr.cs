namespace Tambor.Kit;

/// <summary>A kit game's sounds, by the members of its own enumeration; a member may lack a clip.</summary>
/// <param name="sounds">The members that are its music and the sounds that the kit asks for, and their clips.</param>
public sealed class KitAudioMgr<TAudio>(KitSounds<TAudio> sounds) : AudioPlayer<TAudio>, IKitAudio where TAudio : struct, Enum
{
    public int AudioMute { get; set; }

    public int MusicMute { get; set; }

    /// <summary>Takes the host's two mute flags and starts the music. Effects can be played before this.</summary>
    public void Init(int audioMute, int musicMute)
    {
        Mute(audioMute, musicMute);
        PlayMusic(sounds.BGM);
    }

    public void Mute(int audioMute, int musicMute)
    {
        (AudioMute, MusicMute) = (audioMute, musicMute);
        SetAudioMute(audioMute == 1);
        SetMusicMute(musicMute == 1);
    }

    public void Play(KitCue cue) => PlayAudioOneShot(sounds[cue]);

    public override bool TryGetClip(TAudio e, out Sound? clip) => sounds.Clips.TryGetValue(e, out clip);
}
