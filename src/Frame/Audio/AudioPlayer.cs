namespace Tambor;

/// <summary>Plays a game's sounds by key: effects, its music, and loops that belong to moving objects.</summary>
public abstract class AudioPlayer<TKey> : Component where TKey : struct, Enum
{
    static readonly Template AudioTarget = new("AudioTarget", () => new Node("", new AudioSource { Loop = true }));

    readonly Dictionary<object, AudioSource> audioTargetPairs = [];
    readonly ObjectPools pools = new();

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
    public void PlayAudio(TKey e, object objTarget)
    {
        if (!audioTargetPairs.TryGetValue(objTarget, out var source))
            audioTargetPairs[objTarget] = source = pools.GetObj(AudioTarget, Node).Get<AudioSource>();

        if (TryGetClip(e, out var clip)) source.Clip = clip;
        source.Mute = Effects.Mute;
        source.Play();
        (objTarget as Owner)?.Life.OnEnd(() => Kill(objTarget));
    }

    public void Kill(object objTarget)
    {
        if (!audioTargetPairs.Remove(objTarget, out var source)) return;
        source.Stop();
        source.Clip = null;
        pools.PushObj(source.Node);
    }

    /// <summary>Stops every object's loop.</summary>
    public void Clear()
    {
        foreach (var target in audioTargetPairs.Keys.ToArray()) Kill(target);
    }

    public void SetAudioMute(bool mute)
    {
        Effects.Mute = mute;
        foreach (var source in audioTargetPairs.Values) source.Mute = mute;
    }

    public void SetMusicMute(bool mute) => Music.Mute = mute;

    protected override void OnCreate() =>
        Node.With(new Node("Audio", Effects), new Node("Music", Music), new Node("Pool", pools));

    void Play(AudioSource source, TKey e)
    {
        if (!TryGetClip(e, out var clip)) return;
        source.Clip = clip;
        source.Play();
    }
}
