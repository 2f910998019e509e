namespace Tambor.Engine;

/// <summary>A timbre: sine partials that each die away at their own rate, and noise round the played pitch.</summary>
public sealed class Instrument(params Overtone[] overtones)
{
    public static readonly Instrument Sine = new(new Overtone(1, 1));
    public static readonly Instrument Triangle = new(new(1, 1), new(3, -0.11f), new(5, 0.04f));
    public static readonly Instrument Square = new(new(1, 1), new(3, 0.33f), new(5, 0.17f), new(7, 0.08f));
    public static readonly Instrument Saw = new(new(1, 1), new(2, 0.5f), new(3, 0.33f), new(4, 0.24f), new(5, 0.16f));
    public static readonly Instrument Noise = new() { Breath = 1, Attack = 0.002f };

    public static readonly Instrument Bell =
        new(new(1, 1, 3), new(2, 0.3f, 5), new(2.76f, 0.2f, 9), new(5.4f, 0.08f, 18)) { Release = 0.5f };

    public static readonly Instrument Marimba = new(new(1, 1, 5), new(4, 0.3f, 22), new(10, 0.06f, 60)) { Release = 0.25f };
    public static readonly Instrument MusicBox = new(new(1, 1, 2.5f), new(3, 0.15f, 7), new(6.27f, 0.08f, 25)) { Release = 0.5f };
    public static readonly Instrument Wood = new(new(1, 1, 35), new(2.4f, 0.45f, 60), new(4.1f, 0.2f, 110)) { Attack = 0.002f };

    public static readonly Instrument Pluck =
        new(new(1, 1, 5), new(2, 0.6f, 8), new(3, 0.35f, 12), new(4, 0.18f, 18), new(5, 0.1f, 26)) { Release = 0.1f };

    public static readonly Instrument Piano =
        new(new(1, 1, 2), new(2, 0.4f, 3.5f), new(3, 0.14f, 6), new(4, 0.07f, 9), new(7, 0.03f, 25)) { Release = 0.15f };

    public static readonly Instrument Flute =
        new(new(1, 0.7f, 0.6f), new(2, 0.16f, 1), new(3, 0.06f, 1)) { Attack = 0.035f, Release = 0.08f, Vibrato = 0.004f };

    public static readonly Instrument Pad =
        new(new(1, 0.4f), new(1.004f, 0.2f), new(2, 0.14f), new(2.994f, 0.06f)) { Attack = 0.25f, Release = 0.4f };

    // Its upper partials carry the note on speakers too small for the lowest one.
    public static readonly Instrument Bass = new(new(1, 1, 2.5f), new(2, 0.55f, 4), new(3, 0.22f, 7), new(4, 0.08f, 11))
    {
        Attack = 0.008f,
        Release = 0.06f,
    };

    /// <summary>Seconds from silence to full level.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>Seconds that a held note takes to fall silent.</summary>
    public float Release { get; init; } = 0.04f;

    /// <summary>The level of its noise.</summary>
    public float Breath { get; init; }

    /// <summary>How far its pitch wavers, as a fraction of it.</summary>
    public float Vibrato { get; init; }

    internal Overtone[] Overtones => overtones;

    /// <summary>A tone that dies away over <paramref name="seconds"/>.</summary>
    public SoundLayer Play(float hertz, float seconds) => new(this, [hertz], seconds);

    /// <summary>Notes such as "C5 Eb5 G5", together unless they are <see cref="SoundLayer.Spaced"/>.</summary>
    public SoundLayer Play(string notes, float seconds) =>
        new(this, [.. Notation.Words(notes).Select(note => Notation.Hertz(Notation.Key(note)))], seconds);
}
