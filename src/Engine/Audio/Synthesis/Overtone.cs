namespace Tambor.Engine;

/// <summary>One sine of a timbre: its multiple of the played pitch, its level, and how fast it dies away, per second.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay = 0);
