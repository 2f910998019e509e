/*
 * Exercises SaveFile against a disk in memory and a clock moved by hand, so that failures and
 * delays happen at exact steps. Tests open a save, change it and close it, then look at the raw
 * files or open it again, since disk and clock outlive each SaveFile. The class is itself the log
 * sink, which lets tests count the errors reported. Reach plays one whole session and stores coins
 * as ten times the level, so a mixture of two states shows.
 */
using System.Text;

namespace Tambor.Tests.Engine;

public sealed class SaveFileTests : ILogSink
{
    const string Main = "save.json";
    const string Backup = "save.backup.json";

    readonly FakeDisk disk = new();
    readonly HandClock clock = new();
    readonly List<string> errors = [];

    /// <summary>
    /// Gives 0 while there is no save file, whereas LevelIn throws if its file is missing.
    /// </summary>
    int LevelOnDisk => disk.Files.TryGetValue(Main, out var bytes) ? (int)SaveFormat.Read(bytes)!["level"] : 0;

    void ILogSink.Write(LogLevel level, string message)
    {
        // Lesser messages are dropped, so that Assert.Single counts only errors.
        if (level >= LogLevel.Error) errors.Add(message);
    }

    [Fact]
    public void Values_come_back_with_their_type_and_another_type_reads_as_the_fallback()
    {
        float[] floats = [2, 0.1f, -1e-30f, float.MaxValue, float.NaN, float.NegativeInfinity];
        // Each text serves as both key and value; some look like numbers or like JSON, to show
        // that the type is not guessed from the content.
        string[] texts = ["", "2", "NaN", "缤纷\n\"车站\"\0🚌", """{"float":"1"}"""];
        using (var save = Open())
        {
            save.SetInt("int", int.MinValue);
            save.SetInt("gone", 1);
            save.Delete("gone");
            // This ends in half a surrogate pair. It is not read back: the test asks only that the
            // other values survive beside it.
            save.SetString("half an emoji", "a\ud83d");
            foreach (var value in floats) save.SetFloat($"float {value}", value);
            foreach (var text in texts) save.SetString(text, text);
        }

        using var again = Open();
        Assert.Equal(int.MinValue, again.GetInt("int"));
        Assert.Equal(floats, floats.Select(value => again.GetFloat($"float {value}")));
        Assert.Equal(texts, texts.Select(text => again.GetString(text, "absent")));
        // The first key holds a float and the second a string, so both give the fallback 7
        // although each looks like the number 2.
        Assert.Equal((7, 7), (again.GetInt("float 2", 7), again.GetInt("2", 7)));
        Assert.Equal((7f, "7"), (again.GetFloat("int", 7), again.GetString("int", "7")));
        Assert.False(again.HasKey("gone"));
    }

    [Fact]
    public void Changes_reach_the_disk_within_a_second_off_the_callers_thread_and_on_Save_before_it_returns()
    {
        using var save = Open();
        for (var level = 1; level <= 9; level++)
        {
            save.SetInt("level", level);
            clock.Advance(0.1);
        }

        // Only 0.9 seconds have passed. A level of 1 or 0 would mean that nothing after the first
        // change was written.
        Assert.InRange(LevelOnDisk, 2, 9);

        save.SetInt("level", 20);
        Assert.NotEqual(20, LevelOnDisk);
        save.Save();
        Assert.Equal(20, LevelOnDisk);

        // With no change since the last write, neither another Save nor a timer still armed may
        // write.
        var writes = disk.Writes;
        save.Save();
        clock.Advance(1);
        Assert.Equal(writes, disk.Writes);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_kill_at_any_step_leaves_the_whole_old_or_the_whole_new_state(bool startsDamaged, int old)
    {
        var found = new List<int>();
        // Each round allows one more write or rename before the disk fails, from none up to seven,
        // and the session for level 3 is cut off there.
        for (var steps = 0; steps < 8; steps++)
        {
            disk.Files.Clear();
            Reach(1);
            Reach(2);
            // An empty main file forces the backup to be used, which is why the old level is then
            // 1 and not 2.
            if (startsDamaged) disk.Files[Main] = [];
            disk.StepsLeft = steps;
            Reach(3);

            disk.StepsLeft = int.MaxValue;
            using var next = Open();
            Assert.Equal(next.GetInt("level") * 10, next.GetInt("coins"));
            found.Add(next.GetInt("level"));
        }

        // Distinct keeps the order of first sight: the earliest cuts give the old level, and some
        // later one gives 3.
        Assert.Equal([old, 3], found.Distinct());
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"level": 2, "coi""")]
    [InlineData("[2]")]
    public void A_damaged_save_is_set_aside_and_the_copy_is_used(string damage)
    {
        Reach(1);
        Reach(2);
        // The first name for a damaged file is already taken, so the new one must get number 2 and
        // leave this one as it is.
        disk.Files["save.damaged-1.json"] = [42];
        disk.Files[Main] = Encoding.UTF8.GetBytes(damage);

        Assert.Equal(1, Reach(3));
        Assert.Equal(3, LevelOnDisk);
        Assert.Equal([42], disk.Files["save.damaged-1.json"]);
        Assert.Equal(damage, Encoding.UTF8.GetString(disk.Files["save.damaged-2.json"]));
        Assert.Contains("damaged", Assert.Single(errors));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("99999999999")]
    [InlineData("-1e30")]
    [InlineData("[2]")]
    [InlineData("""{"float": "x"}""")]
    [InlineData("\"2\\ud83d\"")]
    [InlineData("\"\\udc00\"")]
    public void A_damaged_value_takes_only_its_own_key_from_the_backup_never_reaches_it_and_is_kept_aside(string damage)
    {
        Reach(1);
        Reach(2);
        var spoiled = Encoding.UTF8.GetBytes($$"""{"coins": 25, "level": {{damage}}, "\ud800": 1, "new": "kept"}""");
        disk.Files[Main] = spoiled;
        using (var save = Open())
        {
            Assert.Equal((1, 25, "kept"), (save.GetInt("level"), save.GetInt("coins"), save.GetString("new")));
            save.SetInt("coins", 26);
        }

        // Closing writes the repaired level 1 to the main file, while the backup must still hold
        // its own state and not the spoiled one.
        Assert.Equal((1, 1), (LevelOnDisk, LevelIn(Backup)));
        Assert.Equal(26, SaveFormat.Read(disk.Files[Main])!["coins"]);
        Assert.Equal(spoiled, disk.Files["save.damaged-1.json"]);
        Assert.Contains("\"level\" taken from save.backup.json; a key whose name cannot be read left out", Assert.Single(errors));
    }

    [Fact]
    public void With_both_files_damaged_both_are_kept_and_the_game_starts_afresh()
    {
        (disk.Files[Main], disk.Files[Backup]) = ([1], [2]);
        Assert.Equal(0, Reach(1));
        // No backup appears in the list: a damaged file must not be kept as one.
        Assert.Equal(["save.damaged-1.json", "save.damaged-2.json", Main], disk.Files.Keys.Order());
    }

    [Fact]
    public void The_backup_holds_the_state_before_the_newest_and_a_start_that_distrusts_its_save_leaves_it_alone()
    {
        Reach(1);
        Reach(2);
        Assert.Equal((2, 1), (LevelOnDisk, LevelIn(Backup)));

        // Starting and closing with nothing changed writes nothing, so the backup never becomes a copy of save.json.
        Reach(2);
        Assert.Equal((2, 1), (LevelOnDisk, LevelIn(Backup)));

        using (var save = Open())
        {
            Assert.Equal(1, save.GetBackupValue("level"));
            save.SetString("coins", "damaged");
            // Without this call, closing would move level 2 into the backup; with it, level 1
            // stays there.
            save.KeepBackup();
            save.SetInt("level", 3);
        }

        Assert.Equal((3, 1), (LevelOnDisk, LevelIn(Backup)));
        // The main file holds text under this key, and 10 is the amount stored with level 1, so it
        // comes from the backup.
        using (var save = Open()) Assert.Equal(10, save.GetInt("coins"));
        // The protection lasted for one session only: level 3 now moves into the backup as usual.
        Reach(4);
        Assert.Equal((4, 3), (LevelOnDisk, LevelIn(Backup)));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_never_written_over()
    {
        Reach(11);
        Reach(12);
        var before = disk.Files.ToArray();
        disk.Unreadable.Add(Main);

        // The level comes from the backup, and the changes that Reach then makes must not reach
        // either file.
        Assert.Equal(11, Reach(1));
        Assert.Equal(before, disk.Files.ToArray());
        Assert.Single(errors);
    }

    [Fact]
    public void A_full_disk_is_told_once_and_progress_is_written_when_there_is_room_again()
    {
        using var save = Open();
        // At zero the first write leaves half its bytes, and later steps go on failing because the
        // count sinks below zero.
        disk.StepsLeft = 0;
        for (var level = 1; level <= 3; level++)
        {
            save.SetInt("level", level);
            clock.Advance(1);
        }

        Assert.Contains("cannot be saved", Assert.Single(errors));
        disk.StepsLeft = int.MaxValue;
        // Nothing is set or saved after room returns, so the retry must come from the timer that
        // the failed write left armed.
        clock.Advance(10);
        Assert.Equal(3, LevelOnDisk);
    }

    /// <summary>
    /// The clock holds one timer, so a save must be closed before the next is opened.
    /// </summary>
    SaveFile Open() => new("", disk, clock, this);

    int LevelIn(string file) => (int)SaveFormat.Read(disk.Files[file])!["level"];

    /// <summary>Starts, plays to a level and closes; gives the level that it found at the start.</summary>
    int Reach(int level)
    {
        // Disposal at the return writes the changes, after the found level has been read.
        using var save = Open();
        var found = save.GetInt("level");
        save.SetInt("level", level);
        save.SetInt("coins", level * 10);
        return found;
    }
}
