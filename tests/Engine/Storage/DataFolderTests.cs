using Tambor.Tests.Desktop;

namespace Tambor.Tests.Engine;

public sealed class DataFolderTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("tambor").FullName;
    readonly StringWriter terminal = new();

    string Folder => Path.Combine(root, "new", "存档");

    string[] Told => terminal.ToString().Split(terminal.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose()
    {
        terminal.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed_and_then_finds_its_progress()
    {
        using (var first = DataFolder.Open(Folder, terminal))
        {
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
        File.WriteAllText(Path.Combine(root, "new"), "a file in the folder's way");
        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder, terminal));
        Assert.Contains("cannot lock", refusal.Message);
        Assert.Contains("--data-dir", refusal.Message);

        refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(Path.Combine(root, "new"), terminal));
        Assert.Contains("which is a file: name a folder with --data-dir", refusal.Message);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_with_its_reason_and_play_goes_on()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "save.json"));
        using (var data = DataFolder.Open(Folder, terminal))
        {
            data.Log.Write(LogLevel.Info, "started");
            data.Store.SetInt("level", 12);
            data.Store.Save();
            Assert.Equal(12, data.Store.GetInt("level"));
            SpinWait.SpinUntil(() => data.Store.Trouble is not null, TimeSpan.FromSeconds(5));
            Assert.Equal("save.json is a folder, not a file: move it out of " + Folder + ".", data.Store.Trouble);
        }

        Assert.Contains("cannot be saved", Assert.Single(Told));
    }

    [Fact]
    public void The_log_stays_bounded_and_only_errors_reach_the_terminal_each_once()
    {
        using (var data = DataFolder.Open(Folder, terminal))
        {
            data.Log.Write(LogLevel.Info, new string('车', LogFile.MostBytes));
            for (var i = 0; i < 2000; i++) data.Log.Write(LogLevel.Warning, new string('x', 1000));
            for (var i = 0; i < 3; i++) data.Log.Write(LogLevel.Fault, "on every frame");
            data.Log.Write(LogLevel.Error, "the last line");
        }

        var logs = new DirectoryInfo(Folder).GetFiles("*.log");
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
        Directory.CreateDirectory(path);
        using var log = new LogFile(root, terminal, clock);
        log.Write(LogLevel.Info, "refused");
        Directory.Delete(path);
        log.Write(LogLevel.Info, "too soon after");
        clock.Now += TimeSpan.FromMinutes(1);
        log.Write(LogLevel.Info, "kept");

        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("2 lines were lost.", lines[0]);
        Assert.EndsWith("Info kept", lines[1]);
    }

    [LinuxFact]
    public void What_the_game_writes_is_never_written_through_a_link_left_in_the_folder()
    {
        var outside = Path.Combine(root, "outside.txt");
        File.WriteAllText(outside, "the player's own file");
        Directory.CreateDirectory(Folder);
        File.CreateSymbolicLink(Path.Combine(Folder, "save.tmp"), outside);
        File.CreateSymbolicLink(Path.Combine(Folder, "tambor.log"), outside);
        using (var data = DataFolder.Open(Folder, terminal))
        {
            data.Store.SetInt("level", 12);
            data.Store.Save();
            data.Store.SetInt("level", 13);
            data.Store.Save();
            data.Log.Write(LogLevel.Error, "a line for the log");
        }

        Assert.Equal("the player's own file", File.ReadAllText(outside));
        Assert.All(
            ["save.json", "save.backup.json"],
            name => Assert.Null(new FileInfo(Path.Combine(Folder, name)).LinkTarget));
        using (var again = DataFolder.Open(Folder, terminal)) Assert.Equal(13, again.Store.GetInt("level"));
        Assert.Contains(Told, line => line.StartsWith("Tambor keeps no log: tambor.log is not a plain file"));
    }

    [LinuxFact]
    public void A_lock_that_is_a_link_or_a_pipe_is_refused_at_once_with_what_to_do()
    {
        var nowhere = Path.Combine(root, "made outside");
        Directory.CreateDirectory(Folder);
        File.CreateSymbolicLink(Path.Combine(Folder, "lock"), nowhere);
        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder, terminal));
        Assert.Contains("is a link or a pipe, not a file. Remove it", refusal.Message);
        Assert.False(Path.Exists(nowhere));

        File.Delete(Path.Combine(Folder, "lock"));
        MakePipe(Path.Combine(Folder, "lock"));
        Assert.Contains("is a link or a pipe", Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder, terminal)).Message);
    }

    [LinuxFact]
    public void A_save_that_is_a_pipe_is_told_and_left_alone_rather_than_waited_for()
    {
        Directory.CreateDirectory(Folder);
        MakePipe(Path.Combine(Folder, "save.json"));
        using var data = DataFolder.Open(Folder, terminal);
        Assert.Equal("save.json is a link or a pipe, not a file, so nothing is saved: move it out of " + Folder + ".", data.Store.Trouble);
    }

    [LinuxFact]
    public void Deleting_the_lock_file_does_not_let_a_second_copy_in()
    {
        using var first = DataFolder.Open(Folder, terminal);
        File.Delete(Path.Combine(Folder, "lock"));
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder, terminal)).Message);
    }

    static void MakePipe(string path)
    {
        using var made = System.Diagnostics.Process.Start("mkfifo", [path]);
        made.WaitForExit();
    }

    sealed class SetClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
