/*
 * Opens a data folder in a temporary directory, puts files, links, pipes or folders in its way,
 * and checks what is kept, refused and told. DataFolder.Open takes the lock and gives a Store for
 * progress and a Log; closing it writes unsaved progress and lets the lock go, so tests reopen the
 * folder to see what lasted. Messages for the player go to a StringWriter, which Told splits into
 * lines. Two tests use LogFile directly, with a clock they set by hand.
 */
using Tambor.Tests.Desktop;

namespace Tambor.Tests.Engine;

/// <summary>
/// The folder's lock is the system's, on an open file, and a process that another test starts as the folder closes holds a
/// copy of it until that process has begun; so these tests, which open one folder again and again, run alone.
/// </summary>
[CollectionDefinition(nameof(DataFolderTests), DisableParallelization = true)]
[Collection(nameof(DataFolderTests))]
public sealed class DataFolderTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("tambor").FullName;
    readonly StringWriter terminal = new();

    /// <summary>
    /// Neither of the two levels exists at first, so opening must create both, and the last has a
    /// name outside ASCII.
    /// </summary>
    string Folder => Path.Combine(root, "new", "存档");

    string[] Told => terminal.ToString().Split(terminal.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose()
    {
        // The whole root goes, with whatever a test left beside the data folder; xUnit calls this
        // after every case, and each case has a root of its own.
        terminal.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed_and_then_finds_its_progress()
    {
        using (var first = DataFolder.Open(Folder, terminal))
        {
            // Nothing calls Save here, so the 12 found below was written when the folder closed.
            first.Store.SetInt("level", 12);
            var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder, terminal));
            Assert.Contains("already running", refusal.Message);
        }

        using var second = DataFolder.Open(Folder, terminal);
        Assert.Equal(12, second.Store.GetInt("level"));
        Assert.Empty(Told);
    }

    [Fact]
    public void A_folder_that_cannot_be_locked_or_is_a_file_is_refused_with_what_to_do()
    {
        // A plain file stands where the folder's parent should be, so no folder, and no lock in
        // it, can be made.
        File.WriteAllText(Path.Combine(root, "new"), "a file in the folder's way");
        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder, terminal));
        Assert.Contains("cannot lock", refusal.Message);
        Assert.Contains("--data-dir", refusal.Message);

        // Here the path named is itself the file, which gets a message of its own.
        refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(Path.Combine(root, "new"), terminal));
        Assert.Contains("which is a file: name a folder with --data-dir", refusal.Message);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_with_its_reason_and_play_goes_on()
    {
        // A folder under the save's own name makes every attempt to write it fail.
        Directory.CreateDirectory(Path.Combine(Folder, "save.json"));
        using (var data = DataFolder.Open(Folder, terminal))
        {
            data.Log.Write(LogLevel.Info, "started");
            data.Store.SetInt("level", 12);
            data.Store.Save();
            Assert.Equal(12, data.Store.GetInt("level"));
            // Trouble need not be set when Save returns, so this waits up to five seconds; if it
            // never comes, the next assertion fails.
            SpinWait.SpinUntil(() => data.Store.Trouble is not null, TimeSpan.FromSeconds(5));
            Assert.Equal("save.json is a folder, not a file: move it out of " + Folder + ".", data.Store.Trouble);
        }

        // Save fails and closing finds the progress still unsaved, yet one line is told. The Info
        // entry does not reach the terminal.
        Assert.Contains("cannot be saved", Assert.Single(Told));
    }

    [Fact]
    public void The_log_stays_bounded_and_only_errors_reach_the_terminal_each_once()
    {
        using (var data = DataFolder.Open(Folder, terminal))
        {
            // This character takes three bytes in UTF-8, so a line of MostBytes characters is by
            // itself about three times the limit. It catches a bound that counts characters
            // instead of bytes.
            data.Log.Write(LogLevel.Info, new string('车', LogFile.MostBytes));
            for (var i = 0; i < 2000; i++) data.Log.Write(LogLevel.Warning, new string('x', 1000));
            // The same fault three times must give one line on the terminal.
            for (var i = 0; i < 3; i++) data.Log.Write(LogLevel.Fault, "on every frame");
            data.Log.Write(LogLevel.Error, "the last line");
        }

        var logs = new DirectoryInfo(Folder).GetFiles("*.log");
        // The current log and one older one remain, however often the log turned over.
        Assert.Equal(2, logs.Length);
        Assert.All(logs, log => Assert.InRange(log.Length, 1, LogFile.MostBytes));
        Assert.EndsWith("Error the last line", File.ReadLines(Path.Combine(Folder, "tambor.log")).Last());
        Assert.Equal(["on every frame", "the last line"], Told);
    }

    [Fact]
    public void A_log_that_the_disk_refuses_opens_again_later_and_says_how_much_was_lost()
    {
        var clock = new SetClock();
        var path = Path.Combine(root, "tambor.log");
        // A folder in the log's place makes opening it fail.
        Directory.CreateDirectory(path);
        using var log = new LogFile(root, terminal, clock);
        log.Write(LogLevel.Info, "refused");
        Directory.Delete(path);
        // The way is clear now, but the clock has not moved since the failure, so the log does not
        // try again yet and this line is lost too.
        log.Write(LogLevel.Info, "too soon after");
        clock.Now += TimeSpan.FromMinutes(1);
        log.Write(LogLevel.Info, "kept");

        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        // The lost lines are "refused" and "too soon after".
        Assert.EndsWith("2 lines were lost.", lines[0]);
        Assert.EndsWith("Info kept", lines[1]);
    }

    [LinuxFact]
    public void What_the_game_writes_is_never_written_through_a_link_left_in_the_folder()
    {
        var outside = Path.Combine(root, "outside.txt");
        File.WriteAllText(outside, "the player's own file");
        Directory.CreateDirectory(Folder);
        // The links stand at the names of the temporary save and of the log, so a plain open for
        // writing at either would overwrite the file outside.
        File.CreateSymbolicLink(Path.Combine(Folder, "save.tmp"), outside);
        File.CreateSymbolicLink(Path.Combine(Folder, "tambor.log"), outside);
        using (var data = DataFolder.Open(Folder, terminal))
        {
            data.Store.SetInt("level", 12);
            data.Store.Save();
            data.Store.SetInt("level", 13);
            // The second save makes the first one the backup, so both names exist for the checks
            // below.
            data.Store.Save();
            data.Log.Write(LogLevel.Error, "a line for the log");
        }

        Assert.Equal("the player's own file", File.ReadAllText(outside));
        // LinkTarget is null for a plain file, so neither save is the planted link moved to a new
        // name.
        Assert.All(
            ["save.json", "save.backup.json"],
            name => Assert.Null(new FileInfo(Path.Combine(Folder, name)).LinkTarget));
        using (var again = DataFolder.Open(Folder, terminal)) Assert.Equal(13, again.Store.GetInt("level"));
        Assert.Contains(Told, line => line.StartsWith("Tambor keeps no log: tambor.log is not a plain file"));
    }

    public static TheoryData<string, string> OddFiles
    {
        get
        {
            // Seven names with five kinds each give 35 cases.
            var cases = new TheoryData<string, string>();
            foreach (var name in (string[])["save.json", "save.backup.json", SaveFile.TemporaryName, "save.damaged-1.json", "tambor.log", "tambor.old.log", "lock"])
            {
                foreach (var kind in (string[])["link", "hard link", "link to nothing", "pipe", "folder"]) cases.Add(name, kind);
            }

            return cases;
        }
    }

    /// <summary>
    /// The game that was kept at level 5, with the level before it in the backup, finds this in a file's place; it plays to
    /// level 6, logs enough for the log to turn over, and closes.
    /// </summary>
    [LinuxTheory, MemberData(nameof(OddFiles))]
    public async Task Whatever_stands_in_a_files_place_nothing_is_written_outside_the_folder_or_hangs_and_no_kept_progress_is_lost(
        string name, string kind)
    {
        var outside = Path.Combine(root, "outside.txt");
        File.WriteAllText(outside, "the player's own file");
        Reach(4);
        // Closing after level 5 moves the save with level 4 to the backup, so the two files hold
        // different levels and the level found tells which one was read.
        Reach(5);
        var path = Path.Combine(Folder, name);
        // The save is cut off in mid-value, so the game wants to set it aside under this very
        // name, which is then taken by the odd file.
        if (name == "save.damaged-1.json") File.WriteAllText(Path.Combine(Folder, "save.json"), "{\"level\": ");
        // Does nothing when there is no such file yet, as with the damaged copy.
        File.Delete(path);
        if (kind == "link") File.CreateSymbolicLink(path, outside);
        if (kind == "hard link") MakeHardLink(path, outside);
        if (kind == "link to nothing") File.CreateSymbolicLink(path, Path.Combine(root, "nothing"));
        if (kind == "pipe") MakePipe(path);
        if (kind == "folder") Directory.CreateDirectory(path);

        // Opening a pipe can block for ever, so the game runs on another thread and the test waits
        // at most 30 seconds for it.
        var run = Task.Run(() =>
        {
            using var data = DataFolder.Open(Folder, terminal);
            var found = data.Store.GetInt("level");
            data.Store.SetInt("level", 6);
            data.Store.Save();
            // A thousand characters a line and ten lines more than MostBytes / 1000 fill the log
            // past its limit, so the old log's name is used as well.
            for (var line = 0; line < LogFile.MostBytes / 1000 + 10; line++) data.Log.Write(LogLevel.Info, new string('x', 1000));
            data.Log.Write(LogLevel.Error, "the last line");
            return (found, data.Store.Trouble);
        });
        try
        {
            var (found, trouble) = await run.WaitAsync(TimeSpan.FromSeconds(30));
            Assert.True(trouble is null || (trouble.Contains($"{name} is a ") && trouble.Contains("move it out of")), trouble);

            // A save.json that cannot be read, or is damaged, is left as it stands or set aside, and play goes on from the
            // backup; what could not be saved is told, and the files stay as they were.
            Assert.Equal(name is "save.json" or "save.damaged-1.json" ? 4 : 5, found);
            using var again = DataFolder.Open(Folder, TextWriter.Null);
            // Without trouble the new level 6 was saved; with it, the files must still give the
            // level found at the start.
            Assert.Equal(trouble is null ? 6 : found, again.Store.GetInt("level"));
        }
        catch (DataFolderException refusal)
        {
            // A refusal to open is accepted just for the lock, and not when that is a hard link,
            // which is still a plain file.
            Assert.Equal(("lock", true), (name, kind != "hard link"));
            Assert.Contains("--data-dir", refusal.Message);
        }

        Assert.Equal("the player's own file", File.ReadAllText(outside));
        // A third name here would mean that something was created outside, such as the file that
        // the dangling link points to.
        Assert.Equal(["new", "outside.txt"], Directory.GetFileSystemEntries(root).Select(Path.GetFileName).Order());
    }

    [LinuxFact]
    public void A_log_that_has_a_second_name_is_set_aside_and_begun_afresh_saying_why()
    {
        var outside = Path.Combine(root, "outside.txt");
        File.WriteAllText(outside, "the player's own file");
        Directory.CreateDirectory(Folder);
        MakeHardLink(Path.Combine(Folder, "tambor.log"), outside);
        // The log and the outside file are one file under two names, so a line appended here would
        // change both.
        using (var data = DataFolder.Open(Folder, terminal)) data.Log.Write(LogLevel.Info, "a line for the log");

        Assert.Equal("the player's own file", File.ReadAllText(outside));
        // Setting aside renames the entry and leaves the content as it was.
        Assert.Equal("the player's own file", File.ReadAllText(Path.Combine(Folder, "tambor.linked-1.log")));
        var lines = File.ReadAllLines(Path.Combine(Folder, "tambor.log"));
        Assert.EndsWith(
            "Warning tambor.log is a second name of a file that may be elsewhere (a hard link), so it was set aside as "
            + "tambor.linked-1.log and this log begun afresh.",
            lines[0]);
        Assert.EndsWith("Info a line for the log", Assert.Single(lines[1..]));
    }

    [LinuxFact]
    public void A_log_in_whose_place_stands_a_link_is_told_once_however_often_it_is_tried()
    {
        var clock = new SetClock();
        File.CreateSymbolicLink(Path.Combine(root, "tambor.log"), Path.Combine(root, "elsewhere.log"));
        using (var log = new LogFile(root, terminal, clock))
        {
            // The clock moves on a second with every line, so the time for trying again comes
            // round during the loop, and the message must still be told once.
            for (var second = 0; second < 60; second++, clock.Now += TimeSpan.FromSeconds(1)) log.Write(LogLevel.Info, "a line");
        }

        Assert.Equal(
            [$"Tambor keeps no log: tambor.log is not a plain file but a link, a pipe or a folder, so it is not opened. Move it out of {root}."],
            Told);
        // Writing through the dangling link would have created this file.
        Assert.False(Path.Exists(Path.Combine(root, "elsewhere.log")));
    }

    [LinuxFact]
    public void A_data_folder_reached_through_a_link_is_used_as_the_folder_it_led_to_at_the_start()
    {
        var (real, other, link) = (Path.Combine(root, "real"), Path.Combine(root, "other"), Path.Combine(root, "link"));
        Directory.CreateDirectory(real);
        Directory.CreateDirectory(other);
        File.CreateSymbolicLink(link, real);
        using (var data = DataFolder.Open(link, terminal))
        {
            data.Store.SetInt("level", 12);
            data.Store.Save();
            File.Delete(link);
            // The link leads elsewhere while the folder is open, and 13 is not written until
            // closing, so a path resolved again at that point would put the save in the other
            // folder.
            File.CreateSymbolicLink(link, other);
            data.Store.SetInt("level", 13);
        }

        Assert.Empty(Directory.GetFileSystemEntries(other));
        using (var again = DataFolder.Open(real, terminal)) Assert.Equal(13, again.Store.GetInt("level"));
        Assert.Empty(Told);
    }

    [LinuxFact]
    public void A_data_folder_that_is_a_link_to_nothing_or_to_a_file_is_refused_as_such()
    {
        var (link, nothing, file) = (Path.Combine(root, "link"), Path.Combine(root, "unplugged", "Tambor"), Path.Combine(root, "a file"));
        File.CreateSymbolicLink(link, nothing);
        Assert.Equal(
            $"Tambor cannot keep its save in {link}, which is a link to nothing ({nothing} does not exist): make it lead to a folder, "
            + "or name one with --data-dir.",
            Assert.Throws<DataFolderException>(() => DataFolder.Open(link, terminal)).Message);
        // Opening must not create the missing target, nor the folder above it: it may be on a disk
        // that is not there.
        Assert.False(Path.Exists(Path.Combine(root, "unplugged")));

        File.WriteAllText(file, "");
        File.Delete(link);
        File.CreateSymbolicLink(link, file);
        Assert.Contains(
            $"which is a link to the file {file}: name a folder with --data-dir",
            Assert.Throws<DataFolderException>(() => DataFolder.Open(link, terminal)).Message);

        File.Delete(link);
        // A link to itself can never be resolved, which is a different case from a missing target.
        File.CreateSymbolicLink(link, link);
        Assert.Contains(
            $"{link}, a link that leads to no folder (",
            Assert.Throws<DataFolderException>(() => DataFolder.Open(link, terminal)).Message);
    }

    [LinuxFact(NeedsReadOnlyFolder = true), System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_folder_made_read_only_while_the_game_runs_is_told_and_saved_to_again_once_it_may_be_written()
    {
        using var data = DataFolder.Open(Folder, terminal);
        data.Store.SetInt("level", 5);
        data.Store.Save();
        // The file is made read-only as well as the folder, so neither writing in place nor
        // replacing it can succeed.
        File.SetUnixFileMode(Path.Combine(Folder, "save.json"), UnixFileMode.UserRead);
        ReadOnlyFolder.Make(Folder);
        try
        {
            data.Store.SetInt("level", 6);
            data.Store.Save();
            data.Log.Write(LogLevel.Info, "logged while the folder is read-only");
            Assert.Equal($"Tambor may not write in {Folder}: make it writable, or start with another --data-dir.", data.Store.Trouble);
        }
        finally
        {
            // Must run even when an assertion fails, or Dispose could not delete the folder's
            // files.
            ReadOnlyFolder.Undo(Folder);
        }

        data.Store.SetInt("level", 7);
        data.Store.Save();
        Assert.Null(data.Store.Trouble);
        Assert.Equal(7, (int)SaveFormat.Read(File.ReadAllBytes(Path.Combine(Folder, "save.json")))!["level"]);
        // The failure is told once, and neither the recovery nor the Info line adds to it.
        Assert.StartsWith("Progress cannot be saved: Tambor may not write in", Assert.Single(Told));
    }

    /// <summary>A later version's keys, of every type, sit beside the game's own; 64 lists deep is still a value to keep.</summary>
    [Fact]
    public void Keys_that_this_version_cannot_read_are_written_back_as_they_were()
    {
        // These become the keys "later 0" to "later 10". Among them are a number beyond the range
        // of int, a fraction, an exponent that must not turn into 100, half of a surrogate pair,
        // and lists nested as deep as is allowed.
        string[] unknown =
        [
            "[1, {\"a\": null}, \"b\"]", "true", "false", "null", "{\"x\": {\"y\": 1.5}}", "99999999999", "1.5", "1e2", "\"\\udc00\"",
            "{\"float\": \"x\"}", $"{new string('[', SaveFormat.DeepestValue)}{new string(']', SaveFormat.DeepestValue)}",
        ];
        Directory.CreateDirectory(Folder);
        var later = string.Join(",\n", unknown.Select((json, number) => $"\"later {number}\": {json}"));
        File.WriteAllText(Path.Combine(Folder, "save.json"), $"{{\"level\": 2,\n{later}}}");
        using (var data = DataFolder.Open(Folder, terminal))
        {
            // "later 6" holds 1.5, which is no int, so the default 7 is returned; a key whose
            // value has an unknown form counts as absent.
            Assert.Equal((2, 7, false), (data.Store.GetInt("level"), data.Store.GetInt("later 6", 7), data.Store.HasKey("later 0")));
            data.Store.SetInt("level", 3);
            data.Store.SetString("later 10", "set by the game");
        }

        var written = File.ReadAllText(Path.Combine(Folder, "save.json"));
        // The last key is left out because the game set it itself, which replaces the kept value.
        // The others must be found again as the same text, not merely as equal values.
        Assert.All(unknown[..^1].Select((json, number) => $"\"later {number}\": {json}"), kept => Assert.Contains(kept, written));
        using var again = DataFolder.Open(Folder, terminal);
        Assert.Equal((3, "set by the game"), (again.Store.GetInt("level"), again.Store.GetString("later 10")));
        Assert.DoesNotContain(Directory.GetFiles(Folder), name => name.Contains("damaged"));
    }

    /// <summary>The newer save.json beside an older backup: a key nested too deep costs itself alone, and is kept aside.</summary>
    [Theory]
    [InlineData(SaveFormat.DeepestValue + 1)]
    [InlineData(100_000)]
    public void A_key_nested_too_deep_to_read_costs_only_itself_and_is_kept_in_the_damaged_copy(int depth)
    {
        using (var data = DataFolder.Open(Folder, TextWriter.Null)) data.Store.SetInt("level", 1);
        // The copy makes the backup older than the save written next: level 1 against level 2.
        File.Copy(Path.Combine(Folder, "save.json"), Path.Combine(Folder, "save.backup.json"));
        var spoiled = $"{{\"coins\": 25, \"deep\": {new string('[', depth)}{new string(']', depth)}, \"level\": 2}}";
        File.WriteAllText(Path.Combine(Folder, "save.json"), spoiled);
        using (var data = DataFolder.Open(Folder, terminal))
        {
            Assert.Equal((2, 25), (data.Store.GetInt("level"), data.Store.GetInt("coins")));
            // The change makes closing write a new save.
            data.Store.SetInt("coins", 26);
        }

        var main = SaveFormat.Read(File.ReadAllBytes(Path.Combine(Folder, "save.json")))!;
        // The two readable keys stay and the deep one is gone from the save; the whole spoiled
        // text is in the damaged copy checked below.
        Assert.Equal(["coins", "level"], main.Keys.Order());
        // The spoiled save did not take the backup's place, so the older good one is still there.
        Assert.Equal(1, SaveFormat.Read(File.ReadAllBytes(Path.Combine(Folder, "save.backup.json")))!["level"]);
        Assert.Equal(spoiled, File.ReadAllText(Path.Combine(Folder, "save.damaged-1.json")));
        Assert.Equal($"{Path.Combine(Folder, "save.json")} holds values that cannot be read: \"deep\" left out, with no copy there.", Assert.Single(Told));
    }

    [LinuxFact]
    public void A_lock_that_is_a_link_a_pipe_or_a_folder_is_refused_at_once_with_what_to_do()
    {
        var nowhere = Path.Combine(root, "made outside");
        Directory.CreateDirectory(Folder);
        File.CreateSymbolicLink(Path.Combine(Folder, "lock"), nowhere);
        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder, terminal));
        Assert.Contains("is a link or a pipe, not a file. Remove it", refusal.Message);
        // The link was refused without being followed, so nothing was made at its target.
        Assert.False(Path.Exists(nowhere));

        File.Delete(Path.Combine(Folder, "lock"));
        MakePipe(Path.Combine(Folder, "lock"));
        // Nothing has the other end of this pipe open, so an ordinary open for reading or writing
        // would wait.
        Assert.Contains("is a link or a pipe", Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder, terminal)).Message);

        File.Delete(Path.Combine(Folder, "lock"));
        Directory.CreateDirectory(Path.Combine(Folder, "lock"));
        Assert.EndsWith(
            "lock is a folder, not a file. Move it out of the folder, or start with --data-dir naming another.",
            Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder, terminal)).Message);
    }

    [LinuxFact]
    public void A_save_that_is_a_pipe_is_told_and_left_alone_rather_than_waited_for()
    {
        Directory.CreateDirectory(Folder);
        MakePipe(Path.Combine(Folder, "save.json"));
        using var data = DataFolder.Open(Folder, terminal);
        // Known as soon as the folder is open, before any save is tried.
        Assert.Equal("save.json is a link or a pipe, not a file, so nothing is saved: move it out of " + Folder + ".", data.Store.Trouble);
    }

    [LinuxFact]
    public void Deleting_the_lock_file_does_not_let_a_second_copy_in()
    {
        using var first = DataFolder.Open(Folder, terminal);
        // Linux lets an open file be deleted: the first copy keeps its lock on a file with no
        // name, and the name is free for a new one. A lock on that new file alone would let the
        // second copy in.
        File.Delete(Path.Combine(Folder, "lock"));
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder, terminal)).Message);
    }

    void Reach(int level)
    {
        using var data = DataFolder.Open(Folder, TextWriter.Null);
        // Closing writes the level, and the null writer keeps these preparations out of Told.
        data.Store.SetInt("level", level);
    }

    static void MakePipe(string path) => Run("mkfifo", path);

    /// <summary>
    /// The tool takes the existing file first and the new name second, the other way round from
    /// this method.
    /// </summary>
    static void MakeHardLink(string path, string target) => Run("ln", target, path);

    static void Run(string tool, params string[] arguments)
    {
        using var run = System.Diagnostics.Process.Start(tool, arguments);
        // The link or pipe must be there before the caller goes on.
        run.WaitForExit();
    }

    sealed class SetClock : TimeProvider
    {
        /// <summary>
        /// Time stands still until a test moves it, so waits between attempts pass without real
        /// delay.
        /// </summary>
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
