using System.Reflection;

namespace Tambor.Tests.Engine;

/// <summary>Measures every sound that any part of the game keeps in a static field or property.</summary>
public sealed class SoundQualityTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public async Task No_sound_is_silent_clipped_clicking_or_out_of_line_in_loudness()
    {
        Sound[] sounds;
        using (new Runtime(new RuntimeOptions())) sounds = GameSounds();
        Assert.Contains(Tambor.Art.Music.Main, sounds);

        var faults = (await Task.WhenAll(sounds.Select(Measure))).SelectMany(found => found).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static async Task<string[]> Measure(Sound sound)
    {
        var samples = Array.ConvertAll(await sound.Prepare(), sample => sample / (float)short.MaxValue);
        return [.. Faults(sound, samples).Select(fault => $"{sound}: {fault}")];
    }

    static IEnumerable<string> Faults(Sound sound, float[] samples)
    {
        var (quietest, loudest) = sound.Kind == SoundKind.Effect ? (0.11, 0.21) : (0.05, 0.115);
        var loudness = samples.Chunk(Sound.SampleRate / 20).Max(part => Math.Sqrt(part.Sum(x => x * x) * 20 / Sound.SampleRate));
        if (loudness < quietest || loudness > loudest) yield return $"its loudness is {loudness:F3}";
        if (samples.Max(MathF.Abs) > 0.9f) yield return "it is close to clipping";
        if (MathF.Abs(samples.Average()) > 0.002f) yield return "it is off centre";
        if (MathF.Abs((float)samples.Length / Sound.SampleRate - sound.Seconds) > 0.001f) yield return "its length is wrong";

        if (sound.Kind == SoundKind.Effect)
        {
            if (samples[..3].Concat(samples[^40..]).Max(MathF.Abs) > 0.02f) yield return "it clicks at an end";
        }
        else
        {
            float[] around = [.. samples[^100..], .. samples[..100]];
            var steps = around.Zip(around[1..], (a, b) => MathF.Abs(a - b)).ToArray();
            if (steps[99] > 2 * MathF.Max(steps[..99].Max(), steps[100..].Max()) + 0.001f) yield return "it clicks at its seam";
        }
    }

    static Sound[] GameSounds() =>
    [
        .. Directory.GetFiles(AppContext.BaseDirectory, "Tambor.*.dll")
            .Select(file => Assembly.Load(AssemblyName.GetAssemblyName(file)))
            .Where(assembly => assembly != typeof(SoundQualityTests).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMembers(Statics))
            .SelectMany(member => member switch
            {
                FieldInfo field when HoldsSounds(field.FieldType) => Flatten(field.GetValue(null)),
                PropertyInfo property when HoldsSounds(property.PropertyType) => Flatten(property.GetValue(null)),
                _ => [],
            })
            .Distinct(),
    ];

    static bool HoldsSounds(Type type) => type == typeof(Sound) || type.IsAssignableTo(typeof(IEnumerable<Sound>));

    static IEnumerable<Sound> Flatten(object? value) => value is Sound sound ? [sound] : value as IEnumerable<Sound> ?? [];
}
