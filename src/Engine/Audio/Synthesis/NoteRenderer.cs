/*
 * Builds one note in a fixed order. The pitch curve comes first because partials and noise both
 * follow it; they are summed, the sum is low-passed if the layer asks, and the envelope comes
 * last, so it also shapes what the filter lets ring. The layer must come from its Note method,
 * which sets Hertz.
 */
namespace Tambor.Engine;

/// <summary>Turns one note of a layer into samples, at full level.</summary>
static class NoteRenderer
{
    const float SampleLength = 1f / Sound.SampleRate;
    const float HighestPartial = 14000;
    const float Inaudible = 1e-4f;
    const float NoiseDamping = 0.6f;
    const float FlatDamping = 1.414f;

    public static float[] Render(SoundLayer layer)
    {
        var samples = new float[Synth.SampleCount(layer.Seconds + layer.Release)];
        var pitch = PitchCurve(layer, samples.Length);
        foreach (var overtone in layer.Instrument.Overtones) AddOvertone(samples, pitch, overtone);
        if (layer.Instrument.Breath > 0) AddNoise(samples, pitch, layer.Instrument.Breath);
        if (layer.Cutoff is var (from, to)) LowPass(samples, from, to);
        for (var i = 0; i < samples.Length; i++) samples[i] *= Envelope(layer, i * SampleLength);
        return samples;
    }

    static float[] PitchCurve(SoundLayer layer, int count)
    {
        var curve = new float[count];
        var (rate, depth) = layer.Vibrato;
        // The slide multiplies by the same ratio at each sample, so 140 to 45 Hz passes about 79
        // Hz halfway, not 92.5.
        var slide = Math.Pow(layer.SlideRatio, 1.0 / count);
        double centre = layer.Hertz;
        for (var i = 0; i < count; i++, centre *= slide)
        {
            curve[i] = (float)centre * (1 + depth * MathF.Sin(MathF.Tau * rate * i * SampleLength));
        }

        return curve;
    }

    static void AddOvertone(float[] samples, float[] pitch, Overtone overtone)
    {
        // A partial near half the sample rate would fold back as a whistle.
        if (MathF.Max(pitch[0], pitch[^1]) * overtone.Ratio > HighestPartial) return;

        // A decay of 5 at level 1 reaches the inaudible level after about 1.8 seconds, where the
        // loop stops early.
        var (level, decay) = (overtone.Level, MathF.Exp(-overtone.Decay * SampleLength));
        double turns = 0;
        for (var i = 0; i < samples.Length && MathF.Abs(level) > Inaudible; i++, level *= decay)
        {
            samples[i] += level * MathF.Sin(MathF.Tau * (float)turns);
            turns += pitch[i] * overtone.Ratio * SampleLength;
            // Keeping the phase below one turn preserves float precision in long notes; at 14 kHz
            // a step is about a third of a turn, so one subtraction is enough.
            if (turns >= 1) turns--;
        }
    }

    static void AddNoise(float[] samples, float[] pitch, float level)
    {
        var dice = new Dice((int)pitch[0]);
        Filter band = default, top = default;
        for (var i = 0; i < samples.Length; i++)
        {
            // A higher band is a wider one; this keeps noise about as loud as a tone at any pitch.
            var evenness = MathF.Sqrt(Sound.SampleRate * NoiseDamping / (MathF.Tau * pitch[i]));
            var noise = band.Next(dice.Range(-1f, 1f), pitch[i], NoiseDamping).Band;
            samples[i] += level * evenness * top.Next(noise, 3 * pitch[i], FlatDamping).Low;
        }
    }

    static void LowPass(float[] samples, float from, float to)
    {
        var filter = default(Filter);
        for (var i = 0; i < samples.Length; i++)
        {
            // The cutoff sweeps by equal ratios, so both ends must be above zero: 400 to 1600 Hz
            // passes 800 halfway.
            samples[i] = filter.Next(samples[i], from * MathF.Pow(to / from, (float)i / samples.Length), FlatDamping).Low;
        }
    }

    static float Envelope(SoundLayer layer, float time)
    {
        var left = 1 - Maths.InverseLerp(0, layer.Seconds, time);
        // A struck note falls with the square, to a quarter at half its length; a held one stays
        // full until Seconds, then fades over Release.
        var fall = layer.IsHeld ? 1 - Smooth((time - layer.Seconds) / layer.Release) : left * left;
        var (rate, depth) = layer.Tremolo;
        var dip = depth == 0 ? 0 : depth * (1 - MathF.Cos(MathF.Tau * rate * time)) / 2;
        // The floor of one sample avoids dividing by a zero attack.
        return Smooth(time / MathF.Max(layer.Attack, SampleLength)) * fall * (1 - dip);
    }

    static float Smooth(float t) => t <= 0 ? 0 : t >= 1 ? 1 : t * t * (3 - 2 * t);
}
