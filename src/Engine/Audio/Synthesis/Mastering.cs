namespace Tambor.Engine;

/// <summary>Finishes a mix: centres it, gives it the loudness of its kind and packs it into 16 bits.</summary>
static class Mastering
{
    const float EffectLoudness = 0.2f;
    const float LoopLoudness = 0.07f;
    const float MusicLoudness = 0.11f;
    const float HighestPeak = 0.85f;

    /// <summary>About the time over which the ear sums a sound up: 50 ms.</summary>
    const int Window = Sound.SampleRate / 20;

    const int EdgeFade = Sound.SampleRate / 1000;

    public static short[] Finish(float[] mix, SoundKind kind)
    {
        var offset = mix.Average();
        foreach (ref var sample in mix.AsSpan()) sample -= offset;
        if (kind == SoundKind.Effect) FadeEdges(mix);

        var wanted = kind switch { SoundKind.Effect => EffectLoudness, SoundKind.Loop => LoopLoudness, _ => MusicLoudness };
        var peak = MathF.Max(mix.Max(), -mix.Min());
        var gain = peak == 0 ? 0 : short.MaxValue * MathF.Min(wanted / Loudness(mix), HighestPeak / peak);
        var packed = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++) packed[i] = (short)MathF.Round(mix[i] * gain);
        return packed;
    }

    static void FadeEdges(float[] mix)
    {
        for (var i = 0; i < Math.Min(EdgeFade, mix.Length); i++)
        {
            mix[i] *= (float)i / EdgeFade;
            mix[^(i + 1)] *= (float)i / EdgeFade;
        }
    }

    /// <summary>The root mean square of its loudest stretch.</summary>
    static float Loudness(float[] mix)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += mix[i] * mix[i];
            if (i >= Window) energy -= mix[i - Window] * mix[i - Window];
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / Window);
    }
}
