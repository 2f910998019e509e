namespace Tambor.Engine;

/// <summary>
/// What <see cref="Particles"/> throw out and how. Lengths are in units of the emitter's scale; pairs are random
/// ranges.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle shows one of these. Null is a plain rectangle.</summary>
    public IReadOnlyList<Picture?> Pictures { get; init; } = [null];

    /// <summary>Each particle has one of these, multiplied by the emitter's colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many appear at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How many seconds the stream lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>A particle's size at its death, as a share of its size at birth.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>The middle of the spray, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How many degrees a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Sprays only in the emitter's xy plane, as it always does on a canvas.</summary>
    public bool Planar { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Source { get; init; }

    /// <summary>Downward pull; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast they slow down: at 1 they lose about two thirds of their speed each second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, either way, in degrees a second. Particles that spin also begin at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Turns over and over like falling paper, about this many times a second.</summary>
    public float Flutter { get; init; }

    /// <summary>The last share of its life, over which a particle fades away.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Lies in the emitter's xz plane instead of facing the viewer.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>
    /// How long one play lasts, from the first particle until the last has died: a burst lives as long as its longest
    /// particle, a stream that long after it stops. A stream without end lasts for ever.
    /// </summary>
    public float Length => (Rate > 0 ? Duration : 0) + Life.Max;

    /// <summary>The most that can be alive at once.</summary>
    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Life.Max, Duration)) + 1;
}
