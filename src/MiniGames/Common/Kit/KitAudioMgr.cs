namespace Tambor.Kit;

/// <summary>
/// A kit game's sounds, by the members of its own enumeration: the game's clip table played by the scene's
/// <see cref="MiniAudioManager"/>, which it brings. Effects play over one another; a member may lack a clip.
/// </summary>
/// <param name="sounds">The members that are its music and the sounds that the kit asks for, and their clips.</param>
public sealed class KitAudioMgr<TAudio>(KitSounds<TAudio> sounds) : Component, IKitAudio where TAudio : struct, Enum
{
    readonly IReadOnlyDictionary<TAudio, ClipRes> table = sounds.Named;
    readonly Node playerNode = MiniAudioManager.Build([.. sounds.Named.Values]);

    MiniAudioManager Player => playerNode.Get<MiniAudioManager>()!;

    public int AudioMute => Player.SoundToggle ? 0 : 1;

    public int MusicMute => Player.MusicToggle ? 0 : 1;

    /// <summary>Takes the host's two mute flags and starts the music. Effects can be played before this.</summary>
    public void Init(int audioMute, int musicMute)
    {
        Mute(audioMute, musicMute);
        PlayMusic(sounds.BGM);
    }

    public void Mute(int audioMute, int musicMute)
    {
        SetAudioMute(audioMute == 1);
        SetMusicMute(musicMute == 1);
    }

    public void SetAudioMute(bool mute) => Player.SoundToggle = !mute;

    public void SetMusicMute(bool mute) => Player.MusicToggle = !mute;

    public void Play(KitCue cue) => PlayAudioOneShot(sounds[cue]);

    public void PlayMusic(TAudio e)
    {
        if (table.TryGetValue(e, out var clip)) Player.PlayOneMusic(clip);
    }

    /// <summary>Plays an effect over whatever is playing.</summary>
    public void PlayAudioOneShot(TAudio e)
    {
        if (table.TryGetValue(e, out var clip)) Player.PlayOver(clip);
    }

    /// <summary>Plays an effect in place of the last one played this way. Nothing calls it.</summary>
    public void PlayAudio(TAudio e)
    {
        if (table.TryGetValue(e, out var clip)) Player.PlayInPlace(clip);
    }

    /// <summary>Loops a sound for an object until <see cref="Kill"/>, or until the object, if it is an owner, ends.</summary>
    public void PlayAudio(TAudio e, object objTarget) => Player.PlayLoop(objTarget, table.TryGetValue(e, out var clip) ? clip : null);

    public void Kill(object objTarget) => Player.StopLoop(objTarget);

    /// <summary>Stops every object's loop.</summary>
    public void Clear() => Player.StopLoops();

    /// <summary>Nothing calls it.</summary>
    public bool TryGetClip(TAudio e, out Sound? clip) => sounds.Clips.TryGetValue(e, out clip);

    protected override void OnCreate() => Node.Add(playerNode);
}
