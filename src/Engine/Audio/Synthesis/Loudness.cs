namespace Tambor.Engine;

/// <summary>
/// How loud a sound is to the ear, in decibels of full scale, its samples weighted as the ear weighs pitches (a lift of
/// the highs and a cut of the lowest, as broadcasters weigh them): an effect or a loop by its loudest
/// <see cref="EffectWindow"/>, a song by the whole of it, leaving out its near-silent stretches.
/// </summary>
static class Loudness
{
    /// <summary>About the time over which the ear sums a short sound up: 50 ms.</summary>
    const int EffectWindow = Sound.SampleRate / 20;

    /// <summary>A song is summed up in blocks of 400 ms, each overlapping the last by three quarters.</summary>
    const int SongBlock = Sound.SampleRate * 2 / 5, SongHop = SongBlock / 4;

    /// <summary>Blocks this far below the song's mean are its pauses, which the ear does not count.</summary>
    const double RelativeGate = -10, AbsoluteGate = -70;

    /// <summary>Samples between −1 and 1.</summary>
    public static double Of(ReadOnlySpan<float> samples, SoundKind kind)
    {
        var weighted = Weighted(samples);
        return kind == SoundKind.Music ? Whole(weighted) : Loudest(weighted, EffectWindow);
    }

    static double Decibels(double meanSquare) => meanSquare <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(meanSquare);

    /// <summary>The loudest stretch of this many samples; a shorter sound counts as padded with silence.</summary>
    static double Loudest(double[] weighted, int window)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < weighted.Length; i++)
        {
            energy += weighted[i] * weighted[i];
            if (i >= window) energy -= weighted[i - window] * weighted[i - window];
            most = Math.Max(most, energy);
        }

        return Decibels(most / window);
    }

    static double Whole(double[] weighted)
    {
        var blocks = new List<double>();
        for (var start = 0; start + SongBlock <= weighted.Length; start += SongHop)
        {
            double energy = 0;
            for (var i = start; i < start + SongBlock; i++) energy += weighted[i] * weighted[i];
            blocks.Add(energy / SongBlock);
        }

        if (blocks.Count == 0) return Loudest(weighted, weighted.Length);
        var heard = blocks.Where(block => Decibels(block) > AbsoluteGate).ToList();
        if (heard.Count == 0) return double.NegativeInfinity;
        var gate = Decibels(heard.Average()) + RelativeGate;
        return Decibels(heard.Where(block => Decibels(block) > gate).Average());
    }

    /// <summary>Through a shelf that lifts what is above about 1.7 kHz by 4 dB, and a cut below about 38 Hz.</summary>
    static double[] Weighted(ReadOnlySpan<float> samples)
    {
        var (shelf, cut) = (Biquad.Shelf(), Biquad.LowCut());
        var weighted = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++) weighted[i] = cut.Next(shelf.Next(samples[i]));
        return weighted;
    }

    /// <summary>A second-order filter, designed by the bilinear transform for this sample rate.</summary>
    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        public static Biquad Shelf()
        {
            const double Hertz = 1681.974450955533, Q = 0.7071752369554196, Decibels = 3.999843853973347;
            var k = Math.Tan(Math.PI * Hertz / Sound.SampleRate);
            var high = Math.Pow(10, Decibels / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Q + k * k;
            return new Biquad(
                (high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public static Biquad LowCut()
        {
            const double Hertz = 38.13547087602444, Q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Hertz / Sound.SampleRate);
            var a0 = 1 + k / Q + k * k;
            return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
