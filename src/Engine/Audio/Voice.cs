namespace Tambor.Engine;

/// <summary>One playing of a sound. The game's thread sets its controls and the mixer's thread follows them.</summary>
sealed class Voice(Sound sound, float volume)
{
    public volatile float Gain;
    public volatile float Pitch = 1;
    public volatile bool Loops;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    public Sound Sound => sound;

    /// <summary>Its own share of its source's volume.</summary>
    public float Volume => volume;

    /// <summary>How far it has got by the game's clock, which runs with or without a sound device.</summary>
    public float Played { get; set; }

    /// <summary>It has been offered to the mixer.</summary>
    public bool IsMixed { get; set; }

    public bool IsAudible => Gain > 0 && !IsPaused && !IsStopped;
}
