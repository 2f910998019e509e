/*
 * Splits a signal into low and band outputs, one sample per call; the struct carries its state
 * between calls, so each signal needs its own variable.
 */
namespace Tambor.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
struct Filter
{
    const float HighestCutoff = 0.45f * Sound.SampleRate;

    float band, low;

    public (float Low, float Band) Next(float input, float cutoff, float damping)
    {
        // The tangent soars towards half the sample rate, hence the cap.
        var g = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Sound.SampleRate);
        var bandOut = (band + g * (input - low)) / (1 + g * (g + damping));
        var lowOut = low + g * bandOut;
        band = 2 * bandOut - band;
        low = 2 * lowOut - low;
        return (lowOut, bandOut);
    }
}
