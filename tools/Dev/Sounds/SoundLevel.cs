namespace Tambor.Dev;

/// <summary>A rendered clip's loudness to the ear (see <see cref="Engine.Loudness"/>) and its peak, in decibels of full scale.</summary>
readonly record struct SoundLevel(double Loudness, double Peak, bool IsClipped)
{
    const float FullScale = 32768;

    public static SoundLevel Of(short[] samples, SoundKind kind)
    {
        var most = samples.Length == 0 ? 0 : samples.Max(sample => Math.Abs((int)sample));
        var loudness = Engine.Loudness.Of([.. samples.Select(sample => sample / FullScale)], kind);
        return new SoundLevel(loudness, most == 0 ? double.NegativeInfinity : 20 * Math.Log10(most / FullScale), most >= short.MaxValue);
    }
}
