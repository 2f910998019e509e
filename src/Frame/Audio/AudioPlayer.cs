namespace Tambor;

/// <summary>Plays a game's sounds by key: effects, its music, and loops that belong to moving objects.</summary>
public abstract class AudioPlayer<TKey> : Component where TKey : struct, Enum
{
    readonly AudioLoops loops = new();

    public AudioSource Effects { get; } = new();

    public AudioSource Music { get; } = new() { Loop = true };

    public abstract bool TryGetClip(TKey e, out Sound? clip);

    public void PlayMusic(TKey e) => Play(Music, e);

    /// <summary>Plays an effect over whatever is playing.</summary>
    public void PlayAudioOneShot(TKey e)
    {
        if (TryGetClip(e, out var clip) && clip is not null && Effects.IsLive) Effects.PlayOneShot(clip);
    }

    /// <summary>Plays an effect in place of the last one played this way.</summary>
    public void PlayAudio(TKey e) => Play(Effects, e);

    /// <summary>Loops a sound for an object until <see cref="Kill"/>, or until the object, if it is an owner, ends.</summary>
    public void PlayAudio(TKey e, object objTarget) => loops.Play(objTarget, TryGetClip(e, out var clip) ? clip : null);

    public void Kill(object objTarget) => loops.Kill(objTarget);

    /// <summary>Stops every object's loop.</summary>
    public void Clear() => loops.Clear();

    public void SetAudioMute(bool mute) => Effects.Mute = loops.Mute = mute;

    public void SetMusicMute(bool mute) => Music.Mute = mute;

    protected override void OnCreate() =>
        Node.With(new Node("Audio", Effects), new Node("Music", Music), new Node("Loops", loops));

    void Play(AudioSource source, TKey e)
    {
        if (!TryGetClip(e, out var clip)) return;
        source.Clip = clip;
        source.Play();
    }
}
