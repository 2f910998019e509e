namespace Tambor.Tests.Engine;

public sealed class LoudnessTests
{
    /// <summary>A steady tone of full scale near 1 kHz is 3 dB below full scale; the ear's weighting cuts the deepest tones.</summary>
    [Theory]
    [InlineData(997, SoundKind.Music, -3.01, 0.05)]
    [InlineData(997, SoundKind.Effect, -3.01, 0.05)]
    [InlineData(20, SoundKind.Music, -17, 4)]
    [InlineData(6000, SoundKind.Music, 1, 1)]
    public void A_steady_tone_measures_as_the_ear_weighs_its_pitch(double hertz, SoundKind kind, double decibels, double tolerance)
    {
        var tone = new float[Sound.SampleRate * 3];
        for (var i = 0; i < tone.Length; i++) tone[i] = (float)Math.Sin(2 * Math.PI * hertz * i / Sound.SampleRate);
        Assert.Equal(decibels, Loudness.Of(tone, kind), tolerance);
    }

    [Fact]
    public void A_song_is_measured_without_its_silences_and_an_effect_by_its_loudest_stretch()
    {
        var tone = new float[Sound.SampleRate * 4];
        for (var i = 0; i < Sound.SampleRate; i++) tone[i] = 0.5f * (float)Math.Sin(2 * Math.PI * 997 * i / Sound.SampleRate);
        var steady = -3.01 + 20 * Math.Log10(0.5);

        // The blocks that take in its ends count a little; three seconds of silence would count 6 dB.
        Assert.Equal(steady, Loudness.Of(tone, SoundKind.Music), tolerance: 1.0);
        Assert.Equal(steady, Loudness.Of(tone, SoundKind.Effect), tolerance: 0.05);
    }
}
