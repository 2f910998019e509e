using System.Collections;
using System.Globalization;
using System.Reflection;
using Tambor.Art;
using Tambor.MiniGames;

namespace Tambor.Dev;

/// <summary>
/// Renders every clip that the game can play, as the device would get it, and measures how loud each one is: none silent,
/// none clipped, the effects within <see cref="EffectSpread"/> dB of each other, the loops likewise, the songs within
/// <see cref="MusicSpread"/>.
/// </summary>
sealed class SoundsVerb : IVerb
{
    const double EffectSpread = 2, MusicSpread = 1;

    /// <summary>Quieter than this at its loudest, a clip is taken for silent.</summary>
    const double SilentPeak = -40;

    public string Usage => "sounds";

    public string Purpose => "render every clip and measure its loudness and peak, one line a clip, then the spread of each kind";

    public bool Run(Arguments arguments)
    {
        arguments.End();
        var clips = Clips().ToList();
        var measured = clips.AsParallel().AsOrdered()
            .Select(clip => (clip.Owner, clip.Sound, Level: SoundLevel.Of(clip.Sound.Prepare().GetAwaiter().GetResult(), clip.Sound.Kind)))
            .ToList();

        var passed = true;
        Console.WriteLine("owner  clip  kind  seconds  loudness dB  peak dBFS");
        foreach (var (owner, sound, level) in measured)
        {
            var faults = level.Peak < SilentPeak ? "  SILENT" : level.IsClipped ? "  CLIPPED" : "";
            passed &= faults.Length == 0;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{owner}  \"{sound.Name}\"  {sound.Kind}  {sound.Seconds:0.00}  {level.Loudness:0.0}  {level.Peak:0.0}{faults}"));
        }

        Console.WriteLine();
        foreach (var kind in Enum.GetValues<SoundKind>())
        {
            var ofKind = measured.Where(clip => clip.Sound.Kind == kind && clip.Level.Peak >= SilentPeak).OrderBy(clip => clip.Level.Loudness).ToList();
            if (ofKind.Count == 0) continue;
            var (quietest, loudest) = (ofKind[0], ofKind[^1]);
            var spread = loudest.Level.Loudness - quietest.Level.Loudness;
            var most = kind == SoundKind.Music ? MusicSpread : EffectSpread;
            var verdict = spread <= most ? "within" : "OVER";
            passed &= spread <= most;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{kind}: {ofKind.Count} clips, {spread:0.0} dB from the quietest (\"{quietest.Sound.Name}\", {quietest.Level.Loudness:0.0}) "
                + $"to the loudest (\"{loudest.Sound.Name}\", {loudest.Level.Loudness:0.0}), {verdict} {most:0} dB"));
        }

        return passed;
    }

    /// <summary>
    /// Every sound kept in a static field of the game's assemblies, alone or in a collection, with the type that keeps it. A
    /// sound made on the spot by a method would be missed: none is.
    /// </summary>
    static IEnumerable<(string Owner, Sound Sound)> Clips()
    {
        Assembly[] assemblies = [typeof(Sounds).Assembly, typeof(Catalogue).Assembly, typeof(GameApp).Assembly, typeof(Sound).Assembly];
        var seen = new HashSet<Sound>();
        foreach (var type in assemblies.Distinct().SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (!Holds(field.FieldType)) continue;
                foreach (var sound in SoundsIn(field.GetValue(null)))
                {
                    if (seen.Add(sound)) yield return (Owner(type), sound);
                }
            }
        }
    }

    static bool Holds(Type type) =>
        type == typeof(Sound) || type == typeof(ClipRes) || (type.IsAssignableTo(typeof(IEnumerable)) && type != typeof(string));

    static IEnumerable<Sound> SoundsIn(object? value) => value switch
    {
        Sound sound => [sound],
        ClipRes clip => [clip.Clip],
        IDictionary map => map.Values.Cast<object?>().SelectMany(SoundsIn),
        string => [],
        IEnumerable many => many.Cast<object?>().Where(item => item is Sound or ClipRes or (IEnumerable and not string)).SelectMany(SoundsIn),
        _ => [],
    };

    static string Owner(Type type) => type.Name;
}
