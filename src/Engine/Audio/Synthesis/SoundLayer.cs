namespace Tambor.Engine;

/// <summary>One ingredient of a sound: notes on an instrument, and how they are shaped. Times are in seconds.</summary>
public sealed record SoundLayer
{
    const float UsualVibratoRate = 5.5f;

    internal SoundLayer(Instrument instrument, float[] pitches, float seconds)
    {
        (Instrument, Pitches, Seconds) = (instrument, pitches, seconds);
        Attack = instrument.Attack;
        Vibrato = (UsualVibratoRate, instrument.Vibrato);
    }

    internal Instrument Instrument { get; }

    internal float[] Pitches { get; private init; }

    /// <summary>The pitch of a single <see cref="Note"/>.</summary>
    internal float Hertz { get; private init; }

    internal float Seconds { get; }

    internal float Start { get; private init; }

    internal float Step { get; private init; }

    internal float Level { get; private init; } = 1;

    internal float Attack { get; private init; }

    internal bool IsHeld { get; private init; }

    internal float Release { get; private init; }

    internal float SlideRatio { get; private init; } = 1;

    internal (float From, float To)? Cutoff { get; private init; }

    internal (float Rate, float Depth) Vibrato { get; private init; }

    internal (float Rate, float Depth) Tremolo { get; private init; }

    internal float End => Start + Step * (Pitches.Length - 1) + Seconds + Release;

    public SoundLayer At(float seconds) => this with { Start = seconds };

    /// <summary>Its level against the other layers; the loudness of the whole is set afterwards.</summary>
    public SoundLayer Gain(float level) => this with { Level = level };

    /// <summary>Plays its notes one after another.</summary>
    public SoundLayer Spaced(float seconds) => this with { Step = seconds };

    public SoundLayer Repeated(int times, float every) =>
        this with { Pitches = [.. Enumerable.Repeat(Pitches, times).SelectMany(pitches => pitches)], Step = every };

    /// <summary>Glides to another pitch over its length; for noise, that sweeps the band.</summary>
    public SoundLayer SlideTo(float hertz) => this with { SlideRatio = hertz / Pitches[0] };

    /// <summary>Rises slowly instead of being struck.</summary>
    public SoundLayer Swell(float seconds) => this with { Attack = seconds };

    /// <summary>Keeps its level for its whole length and fades after that.</summary>
    public SoundLayer Held() => this with { IsHeld = true, Release = Instrument.Release };

    /// <summary>For a layer as long as its loop: the end fades into the beginning. Give it a whole number of cycles.</summary>
    public SoundLayer Drone() => this with { IsHeld = true, Release = Attack };

    public SoundLayer LowPass(float hertz, float? sweepTo = null) => this with { Cutoff = (hertz, sweepTo ?? hertz) };

    /// <summary>Wavers in pitch, <paramref name="rate"/> times a second, by this fraction.</summary>
    public SoundLayer Wobble(float rate, float depth) => this with { Vibrato = (rate, depth) };

    /// <summary>Dips in level, <paramref name="rate"/> times a second, by this fraction.</summary>
    public SoundLayer Flutter(float rate, float depth) => this with { Tremolo = (rate, depth) };

    /// <summary>One of its notes without its place and level, so that notes which sound alike are equal.</summary>
    internal SoundLayer Note(int index) => this with { Hertz = Pitches[index], Pitches = [], Start = 0, Step = 0, Level = 1 };
}
