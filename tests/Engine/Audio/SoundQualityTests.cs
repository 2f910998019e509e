/*
 * Finds the sounds held in static members of the game's assemblies and measures them together.
 * GameSounds collects them by reflection, Measure prepares and rates each one, and Faults lists
 * what is wrong with a single sound. The test then compares loudness within each kind and reports
 * all the faults in one message, so one run shows everything that needs work.
 */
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
        // Reading the members runs their getters and static initialisers, so a runtime exists
        // while that happens.
        using (new Runtime(new RuntimeOptions())) sounds = GameSounds();
        // An empty scan would pass all the checks below, so one known sound must be among those
        // found.
        Assert.Contains(Tambor.Art.Music.Main, sounds);

        var measured = await Task.WhenAll(sounds.Select(Measure));
        var faults = measured.SelectMany(each => each.Faults).ToList();

        // To the ear, the effects (and the loops) are within 2 dB of each other, and the songs within 1 dB.
        foreach (var kind in measured.GroupBy(each => each.Sound.Kind))
        {
            // Two effects at -20 dB and -17.5 dB are 2.5 dB apart and make a fault; songs already
            // do so beyond 1 dB.
            var (quietest, loudest) = (kind.MinBy(each => each.Loudness)!, kind.MaxBy(each => each.Loudness)!);
            if (loudest.Loudness - quietest.Loudness > (kind.Key == SoundKind.Music ? 1 : 2))
                faults.Add($"{kind.Key}: {quietest.Sound} at {quietest.Loudness:F1} dB, {loudest.Sound} at {loudest.Loudness:F1}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static async Task<(Sound Sound, double Loudness, string[] Faults)> Measure(Sound sound)
    {
        // Scales the 16-bit samples to about -1 to 1, the range that the limits in Faults are
        // written for.
        var samples = Array.ConvertAll(await sound.Prepare(), sample => sample / (float)short.MaxValue);
        return (sound, Loudness.Of(samples, sound.Kind), [.. Faults(sound, samples).Select(fault => $"{sound}: {fault}")]);
    }

    static IEnumerable<string> Faults(Sound sound, float[] samples)
    {
        if (samples.Max(MathF.Abs) < 0.01f) yield return "it is silent";
        if (samples.Max(MathF.Abs) > 0.9f) yield return "it is close to clipping";
        if (MathF.Abs(samples.Average()) > 0.002f) yield return "it is off centre";
        if (MathF.Abs((float)samples.Length / Sound.SampleRate - sound.Seconds) > 0.001f) yield return "its length is wrong";

        if (sound.Kind == SoundKind.Effect)
        {
            // An effect starts from silence and ends in it, so its first 3 and last 40 samples
            // must lie near zero.
            if (samples[..3].Concat(samples[^40..]).Max(MathF.Abs) > 0.02f) yield return "it clicks at an end";
        }
        else
        {
            // The last 100 samples followed by the first 100, as a loop plays them. Step 99 is
            // then the one from the last sample to the first.
            float[] around = [.. samples[^100..], .. samples[..100]];
            var steps = around.Zip(around[1..], (a, b) => MathF.Abs(a - b)).ToArray();
            // The seam is judged against the sound's own movement on both sides: if the largest
            // step nearby is 0.01, the seam may be up to 0.021.
            if (steps[99] > 2 * MathF.Max(steps[..99].Max(), steps[100..].Max()) + 0.001f) yield return "it clicks at its seam";
        }
    }

    /// <summary>
    /// Assemblies are loaded from their files, so those that nothing has used yet count too. Open
    /// generic types are left out because their static members have no value to read, and a sound
    /// reached through two members is measured once.
    /// </summary>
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

    /// <summary>
    /// A member that holds null yields no sounds.
    /// </summary>
    static IEnumerable<Sound> Flatten(object? value) => value is Sound sound ? [sound] : value as IEnumerable<Sound> ?? [];
}
