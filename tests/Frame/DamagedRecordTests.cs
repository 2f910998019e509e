/*
 * Starts a game on a fake disk whose save holds a spoiled player record, and checks what is loaded
 * and what the next save writes. Each damage runs with and without a good backup. The game is
 * disposed before the save file, and the disk is read after both, when the new files are written.
 */
using Tambor.Tests.Engine;

namespace Tambor.Tests.Frame;

/// <summary>A player's record spoiled in save.json, with and without a sound copy in the backup, seen through the next save.</summary>
public sealed class DamagedRecordTests : ILogSink
{
    const string Main = "save.json";
    const string Backup = "save.backup.json";
    const string AtLevel12 = """{"level":12,"coin":3,"mainLevelAward":[]}""";

    readonly FakeDisk disk = new();
    readonly HandClock clock = new();

    public static TheoryData<string, object, bool> Damages()
    {
        (string, object)[] damages =
        [
            ("a number where the text belongs", 12),
            ("a text where a number belongs", """{"level":"12","coin":3,"mainLevelAward":[]}"""),
            ("a text where the list belongs", """{"level":12,"coin":3,"mainLevelAward":"10"}"""),
            ("a null list", """{"level":12,"coin":3,"mainLevelAward":null}"""),
            ("cut-off text", """{"level":12,"coi"""),
            ("JSON null", "null"),
            ("a negative level", """{"level":-3,"coin":3,"mainLevelAward":[]}"""),
            ("a level beyond any number", """{"level":99999999999,"coin":3,"mainLevelAward":[]}"""),
        ];
        // The record column is an object because one case stores a number where text is expected.
        var table = new TheoryData<string, object, bool>();
        foreach (var (name, value) in damages)
        {
            table.Add(name, value, true);
            table.Add(name, value, false);
        }

        return table;
    }

    /// <summary>
    /// The test is its own sink for the save file's messages and drops them; the error it checks
    /// comes from the game's log.
    /// </summary>
    void ILogSink.Write(LogLevel level, string message)
    {
    }

    [Theory, MemberData(nameof(Damages))]
    public void A_damaged_record_comes_from_a_good_backup_or_is_kept_aside_and_never_reaches_the_backup(
        string damage, object stored, bool isBackedUp)
    {
        // Coins are 1 in the backup and 2 in the main file, which tells later which file a value
        // came from.
        if (isBackedUp) disk.Files[Backup] = File(AtLevel12, coin: 1);
        disk.Files[Main] = File(stored, coin: 2);

        using (var save = new SaveFile("", disk, clock, this))
        using (var game = Headless.Bare(save))
        {
            var isReady = false;
            // Registered before Init, so that the event cannot be missed; its argument does not
            // matter here.
            EventMgr.Instance.AddEventListener<bool>(E_Event.Bool_FirstPlayGame, _ => isReady = true);
            DataMgr.Instance.Init();
            game.WaitUntil(() => isReady);
            Assert.Equal(isBackedUp ? 12 : 0, DataMgr.PlayerData.level);
            Assert.Contains(ConstData.PlayerDataJson, Assert.Single(game.Log.Errors));
            clock.Advance(1);
        }

        var (main, backup) = (Values(Main), disk.Files.ContainsKey(Backup) ? Values(Backup) : null);
        // The spoiled value is kept unchanged, type included, under the record's key plus a
        // suffix.
        Assert.True(stored.Equals(main[ConstData.PlayerDataJson + SavedRecord.DamagedSuffix]), damage);
        Assert.Equal(isBackedUp ? AtLevel12 : """{"level":0,"coin":0,"mainLevelAward":[]}""", main[ConstData.PlayerDataJson]);
        // Recovery is per record: the coins stay at the main file's 2 even when the player's
        // record comes from the backup.
        Assert.Equal(2, main["coins"]);

        // The backup is the save before this run's, whole; had it none, there is still none rather than a damaged one.
        Assert.Equal(isBackedUp ? $"{AtLevel12} 1" : null, backup is null ? null : $"{backup[ConstData.PlayerDataJson]} {backup["coins"]}");
    }

    static byte[] File(object record, int coin) =>
        SaveFormat.Write(new SortedDictionary<string, object> { [ConstData.PlayerDataJson] = record, ["coins"] = coin });

    Dictionary<string, object> Values(string file) => SaveFormat.Read(disk.Files[file])!;
}
