using System.Collections.Concurrent;

namespace Tambor.Engine;

/// <summary>Sums what a run's sources play into one mono stream at <see cref="Sound.SampleRate"/>, for a host's device.</summary>
public sealed class Mixer
{
    const float Ceiling = 0.9f;
    const float RecoverySeconds = 0.25f;
    const float Recovery = 1 / (RecoverySeconds * Sound.SampleRate);

    readonly ConcurrentQueue<MixerChannel> arriving = new();
    readonly List<MixerChannel> channels = [];
    float limiterGain = 1;

    /// <summary>Synthesises sounds in the background, so that even their first playing starts on time.</summary>
    public void WarmUp(IEnumerable<Sound> sounds)
    {
        foreach (var sound in sounds) sound.Prepare();
    }

    /// <summary>Writes the next samples, between −1 and 1. It is for the device's thread, and never waits.</summary>
    public void Fill(Span<float> output)
    {
        while (arriving.TryDequeue(out var channel)) channels.Add(channel);
        output.Clear();
        for (var i = channels.Count - 1; i >= 0; i--)
        {
            if (!channels[i].MixInto(output)) channels.RemoveAt(i);
        }

        Limit(output);
    }

    internal void Add(Voice voice) => arriving.Enqueue(new MixerChannel(voice));

    /// <summary>Turns a pile-up down and lets the level creep back, which distorts far less than cutting off each peak.</summary>
    void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            limiterGain += (1 - limiterGain) * Recovery;
            if (MathF.Abs(sample) * limiterGain > Ceiling) limiterGain = Ceiling / MathF.Abs(sample);
            sample *= limiterGain;
        }
    }
}
