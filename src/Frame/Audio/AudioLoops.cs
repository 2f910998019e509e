namespace Tambor;

/// <summary>Sounds that loop for the objects they belong to, such as a vehicle's engine while it drives: one source each, from a pool.</summary>
public sealed class AudioLoops : Component
{
    static readonly Template AudioTarget = new("AudioTarget", () => new Node("", new AudioSource { Loop = true }));

    readonly Dictionary<object, AudioSource> audioTargetPairs = [];
    readonly ObjectPools pools = new();

    /// <summary>A muted loop plays on unheard; it holds for those that start later too.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            foreach (var source in audioTargetPairs.Values) source.Mute = value;
        }
    }

    /// <inheritdoc cref="Mute"/>
    public float Volume
    {
        get;
        set
        {
            field = value;
            foreach (var source in audioTargetPairs.Values) source.Volume = value;
        }
    } = 1;

    /// <summary>
    /// Loops a clip for an object until <see cref="Kill"/>, or until the object, if it is an owner, ends. A second call
    /// restarts the object's loop; without a clip it restarts the one it had (none, for a new object).
    /// </summary>
    public void Play(object objTarget, Sound? clip)
    {
        if (!audioTargetPairs.TryGetValue(objTarget, out var source))
            audioTargetPairs[objTarget] = source = pools.GetObj(AudioTarget, Node).Get<AudioSource>();

        if (clip is not null) source.Clip = clip;
        (source.Mute, source.Volume) = (Mute, Volume);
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

    protected override void OnCreate() => Node.With(new Node("Pool", pools));
}
