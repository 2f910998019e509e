namespace Tambor.Engine;

/// <summary>The mixer's side of a voice: where it is in the samples, and a gain that glides so that nothing clicks.</summary>
sealed class MixerChannel(Voice voice)
{
    const float RampSeconds = 0.008f;
    const float RampStep = 1 / (RampSeconds * Sound.SampleRate);

    readonly Task<short[]> clip = voice.Sound.Prepare();
    double position;
    float gain;

    /// <summary>Adds its next samples to <paramref name="output"/>; false once it has no more.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!clip.IsCompletedSuccessfully) return !clip.IsCompleted && !voice.IsStopped;

        var samples = clip.Result;
        var halting = voice.IsPaused || voice.IsStopped;
        var (target, pitch, loops) = (halting ? 0 : voice.Gain, voice.Pitch, voice.Loops);

        // An effect begins at silence anyway, and a ramp would blunt its attack.
        if (position == 0 && voice.Sound.Kind == SoundKind.Effect) gain = target;

        for (var i = 0; i < output.Length; i++)
        {
            if (halting && gain == 0) return !voice.IsStopped;
            var at = (int)position;
            var next = at + 1 < samples.Length ? samples[at + 1] : loops ? samples[0] : 0;
            gain = Maths.MoveTowards(gain, target, RampStep);
            output[i] += gain * float.Lerp(samples[at], next, (float)(position - at)) / short.MaxValue;

            position += pitch;
            if (position < samples.Length) continue;
            if (!loops) return false;
            position %= samples.Length;
        }

        return true;
    }
}
