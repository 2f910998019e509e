namespace Tambor.Engine;

/// <summary>Makes sounds from layers. The same recipe always gives the same samples, at the same loudness as any other.</summary>
/// <example><c>Synth.Effect("coin", Instrument.Bell.Play("B5 E6", 0.35f).Spaced(0.07f))</c></example>
public static class Synth
{
    public static Sound Effect(string name, params SoundLayer[] layers) =>
        Make(name, SoundKind.Effect, layers.Max(layer => layer.End), layers);

    /// <summary>A sound without a seam: whatever rings on past its end is heard at its beginning.</summary>
    public static Sound Loop(string name, float seconds, params SoundLayer[] layers) =>
        Make(name, SoundKind.Loop, seconds, layers);

    internal static int SampleCount(double seconds) => (int)Math.Round(seconds * Sound.SampleRate);

    /// <summary>Adds the layers to <paramref name="mix"/>, wrapping round its end.</summary>
    internal static void Mix(float[] mix, IEnumerable<SoundLayer> layers)
    {
        // A song repeats a few dozen different notes hundreds of times.
        var rendered = new Dictionary<SoundLayer, float[]>();
        foreach (var layer in layers)
        {
            for (var i = 0; i < layer.Pitches.Length; i++)
            {
                var note = layer.Note(i);
                if (!rendered.TryGetValue(note, out var samples)) rendered[note] = samples = NoteRenderer.Render(note);
                Add(mix, samples, SampleCount(layer.Start + i * layer.Step), layer.Level);
            }
        }
    }

    internal static void Add(float[] mix, float[] samples, int start, float level)
    {
        var at = start % mix.Length;
        foreach (var sample in samples)
        {
            mix[at] += sample * level;
            if (++at == mix.Length) at = 0;
        }
    }

    static Sound Make(string name, SoundKind kind, float seconds, SoundLayer[] layers) => new(name, kind, seconds, () =>
    {
        var mix = new float[SampleCount(seconds)];
        Mix(mix, layers);
        return Mastering.Finish(mix, kind);
    });
}
