namespace Tambor.Engine;

/// <summary>A mono clip that is synthesised when first needed. It never changes: keep it in a static readonly field.</summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    readonly Lock gate = new();
    readonly Func<short[]> render;

    // Music runs to megabytes, so only the voices that play it keep it alive.
    readonly WeakReference<Task<short[]>?> whileInUse = new(null);
    Task<short[]>? kept;

    internal Sound(string name, SoundKind kind, float seconds, Func<short[]> render)
    {
        (Name, Kind, Seconds) = (name, kind, seconds);
        this.render = render;
    }

    public string Name { get; }

    public SoundKind Kind { get; }

    /// <summary>Its length, which is known without synthesising it.</summary>
    public float Seconds { get; }

    public override string ToString() => Name;

    /// <summary>Its samples, made on another thread.</summary>
    internal Task<short[]> Prepare()
    {
        lock (gate)
        {
            if (kept is not null) return kept;
            if (whileInUse.TryGetTarget(out var samples)) return samples;
            samples = Task.Run(render);
            if (Kind == SoundKind.Music) whileInUse.SetTarget(samples);
            else kept = samples;
            return samples;
        }
    }
}
