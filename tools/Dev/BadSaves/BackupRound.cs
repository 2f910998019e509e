using System.Text.Json;

namespace Tambor.Dev;

/// <summary>
/// A record spoiled in save.json beside a sound backup, as a real data folder holds them: the game must start with the
/// backup's copy of a record that it cannot read, and the damage must never reach the backup.
/// </summary>
public static class BackupRound
{
    const string Main = "save.json", Backup = "save.backup.json";

    /// <summary>The records that hold the main game's progress and switches, and what reading each back takes.</summary>
    public static IReadOnlyList<(string Key, Func<string, object> Parse)> Records { get; } =
    [
        (ConstData.PlayerDataJson, text => SavedRecord.Parse(text, SavedRecords.Default.PlayerData, PlayerData.IsSound)),
        (ConstData.SettingDataJson, text => SavedRecord.Parse(text, SavedRecords.Default.SettingData)),
    ];

    /// <summary>
    /// Throws unless the files after the game's next save hold the sound record, in save.json and in the backup. A value that
    /// the record's reader takes, such as level 0, is no damage that the game can tell, and is not tried.
    /// </summary>
    /// <returns>Whether the damage was one to try.</returns>
    public static bool Play(PlayedSave played, (string Key, Func<string, object> Parse) record, Damage damage)
    {
        var sound = played.Values();
        var spoiled = new SortedDictionary<string, object>(sound, StringComparer.Ordinal);
        spoiled[record.Key] = damage.Spoil(sound.GetValueOrDefault(record.Key));
        if (IsReadable(spoiled[record.Key], record.Parse)) return false;

        var folder = Directory.CreateTempSubdirectory("tambor-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, Backup), SaveFormat.Write(sound));
            File.WriteAllBytes(Path.Combine(folder, Main), SaveFormat.Write(spoiled));

            using (var data = DataFolder.Open(folder, TextWriter.Null))
            using (var player = Headless.Home(data.Store, seed: 1)) Rounds.OpenEverythingAtHome(player);

            var (main, backup) = (Read(folder, Main), Read(folder, Backup));
            var (was, now, kept) = (sound[record.Key], main[record.Key], backup[record.Key]);
            if (!kept.Equals(was)) throw new PlayException($"The backup's {record.Key} became {kept}.");
            if (!now.Equals(was)) throw new PlayException($"{record.Key} was not taken from the backup, and is {now}.");
            return true;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static bool IsReadable(object value, Func<string, object> parse)
    {
        try
        {
            return value is string text && parse(text) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static Dictionary<string, object> Read(string folder, string file) =>
        SaveFormat.Read(File.ReadAllBytes(Path.Combine(folder, file))) ?? throw new PlayException($"{file} is not whole.");
}
