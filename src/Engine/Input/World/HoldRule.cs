namespace Tambor.Engine;

/// <summary>A hold: held <see cref="Seconds"/> of unscaled time, never more than <see cref="Slop"/> screen pixels from where it began.</summary>
public readonly record struct HoldRule(float Seconds, float Slop);
