namespace Tambor.Engine;

/// <summary>Finishes a mix: centres it, gives it the loudness of its kind and packs it into 16 bits.</summary>
static class Mastering
{
    /// <summary>In decibels of full scale, as <see cref="Loudness"/> measures them.</summary>
    const double EffectLoudness = -14.5, LoopLoudness = -24.5, MusicLoudness = -26.5;

    const float HighestPeak = 0.85f;

    const int EdgeFade = Sound.SampleRate / 1000;

    public static short[] Finish(float[] mix, SoundKind kind)
    {
        var offset = mix.Average();
        foreach (ref var sample in mix.AsSpan()) sample -= offset;
        if (kind == SoundKind.Effect) FadeEdges(mix);

        var wanted = kind switch { SoundKind.Effect => EffectLoudness, SoundKind.Loop => LoopLoudness, _ => MusicLoudness };
        var peak = MathF.Max(mix.Max(), -mix.Min());
        var louder = (float)Math.Pow(10, (wanted - Loudness.Of(mix, kind)) / 20);
        var gain = peak == 0 ? 0 : short.MaxValue * MathF.Min(louder, HighestPeak / peak);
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
}
