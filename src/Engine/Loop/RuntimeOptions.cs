namespace Tambor.Engine;

/// <summary>What a host gives a run. The defaults touch nothing outside the process.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; }

    /// <summary>The calendar clock. Without one, the date starts at <see cref="StartDate"/> and follows game time.</summary>
    public TimeProvider? Calendar { get; init; }

    public DateTimeOffset StartDate { get; init; } = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public ILogSink? Log { get; init; }

    public KeyValueStore Store { get; init; } = new();

    /// <summary>Only for a host with a sound device that drains it. Without one, no sound is ever synthesised.</summary>
    public Mixer? Mixer { get; init; }

    public IShell? Shell { get; init; }

    /// <summary>
    /// Told at once, on the game's thread, of each picture that the next frame shows for the first time, so that a back end
    /// can read it on another meanwhile. Without one, those wait in <see cref="Warmup"/> with the others, until a back end
    /// takes them.
    /// </summary>
    public Action<Picture>? ReadAhead { get; init; }
}
