using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tambor.Dev;

/// <summary>
/// A value in save.json that no key can hold, beside an older backup: the game must take only that key from the backup,
/// keep everything newer from save.json, and never let the damage reach the backup.
/// </summary>
public static class DamagedValueRound
{
    const string Main = "save.json", Backup = "save.backup.json";
    const string Newer = "BadSaves/Newer", Stand = "BadSaves/Damage";

    static readonly JsonSerializerOptions Relaxed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Each gives the damaged value as JSON text, or null where the key's value cannot take that damage.</summary>
    public static IReadOnlyList<(string Name, Func<object, string?> Json)> Damages { get; } =
    [
        ("a number beyond the integer's range", sound => sound is int ? "99999999999" : null),
        ("half of a character", sound => sound is string text ? JsonSerializer.Serialize(text, Relaxed)[..^1] + "\\ud800\"" : null),
        ("a list", _ => "[1, null]"),
        ("a list nested too deep to read", _ => new string('[', SaveFormat.DeepestValue + 1) + new string(']', SaveFormat.DeepestValue + 1)),
    ];

    /// <returns>Whether the key's value could take the damage.</returns>
    public static bool Play(PlayedSave played, string key, (string Name, Func<object, string?> Json) damage)
    {
        var sound = played.Values();
        if (!sound.TryGetValue(key, out var value) || damage.Json(value) is not { } json) return false;

        var newer = new SortedDictionary<string, object>(sound, StringComparer.Ordinal) { [Newer] = 1, [key] = Stand };
        var spoiled = Encoding.UTF8.GetString(SaveFormat.Write(newer)).Replace($"\"{Stand}\"", json, StringComparison.Ordinal);
        var folder = Directory.CreateTempSubdirectory("tambor-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, Backup), SaveFormat.Write(sound));
            File.WriteAllText(Path.Combine(folder, Main), spoiled);

            using (var data = DataFolder.Open(folder, TextWriter.Null))
            using (var player = Headless.Home(data.Store, seed: 1)) Rounds.OpenEverythingAtHome(player);

            var (main, backup) = (Read(folder, Main), Read(folder, Backup));
            if (!main.ContainsKey(Newer)) throw new PlayException("What save.json held beside the damage was lost.");
            if (main.GetValueOrDefault(key) is not { } now || !now.Equals(value))
                throw new PlayException($"{key} was not taken from the backup, and is {main.GetValueOrDefault(key) ?? "missing"}.");
            if (backup.ContainsKey(Newer) || !backup[key].Equals(value)) throw new PlayException("The backup was replaced.");
            return true;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static Dictionary<string, object> Read(string folder, string file)
    {
        var (damaged, unknown) = (new List<string?>(), new Dictionary<string, byte[]>());
        var values = SaveFormat.Read(File.ReadAllBytes(Path.Combine(folder, file)), damaged, unknown);
        return values is not null && damaged.Count == 0 && unknown.Count == 0 ? values : throw new PlayException($"{file} is damaged.");
    }
}
