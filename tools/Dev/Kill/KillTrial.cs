using System.Diagnostics;

namespace Tambor.Dev;

/// <summary>A data folder with progress in every game, on which the real program is started again and again.</summary>
sealed class KillTrial : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tambor-").FullName;
    readonly SortedDictionary<string, object> progress;

    public KillTrial(PlayedSave played)
    {
        progress = played.Values();
        progress.Remove(ConstData.SettingDataJson);
        using var data = DataFolder.Open(folder, Console.Error);
        Saves.Holding(progress, data.Store);
    }

    public TimeSpan TimeUntilSaving()
    {
        var watch = Stopwatch.StartNew();
        Run(game => game.KillWhileSaving(0));
        return watch.Elapsed;
    }

    /// <summary>Throws if the next start would miss anything. Tells whether a write was cut short.</summary>
    public bool Run(Action<GameProcess> end)
    {
        bool wasWriting;
        using (var game = new GameProcess(folder))
        {
            end(game);
            wasWriting = game.IsWriting;
        }

        var complaints = new StringWriter();
        using var data = DataFolder.Open(folder, complaints);
        var saved = data.Store.Snapshot();
        if (complaints.ToString() is [_, ..] complaint) throw new PlayException(complaint);
        foreach (var (key, value) in progress)
        {
            if (!value.Equals(saved.GetValueOrDefault(key)))
                throw new PlayException($"{key} was {value}, and is now {saved.GetValueOrDefault(key) ?? "missing"}.");
        }

        // A game that finds no settings stores them as it starts, so every run has something to write. Storing them first
        // makes this a change in any case, and writing it takes up the temporary file that a killed game has left.
        data.Store.SetString(ConstData.SettingDataJson, "");
        data.Store.Delete(ConstData.SettingDataJson);
        return wasWriting;
    }

    /// <summary>Throws unless a second copy, and a data folder that is a file, are each refused with what to do.</summary>
    public void CheckRefusals()
    {
        using (var first = new GameProcess(folder))
        {
            first.CloseWindowAfter(TimeSpan.Zero, untilClosed: () =>
            {
                using var second = new GameProcess(folder);
                second.AwaitRefusal("already running");
            });
        }

        var file = Path.Combine(folder, "a file");
        File.WriteAllText(file, "");
        try
        {
            using var game = new GameProcess(file);
            game.AwaitRefusal("--data-dir");
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Throws unless links planted in the folder leave their targets alone, a lock that is a pipe is refused at once, and a
    /// deleted lock file still keeps a second copy out.
    /// </summary>
    public void CheckOddFiles()
    {
        var outside = Path.Combine(Path.GetDirectoryName(folder)!, $"{Path.GetFileName(folder)}.outside");
        File.WriteAllText(outside, "the player's own");
        string[] planted = [Path.Combine(folder, SaveFile.TemporaryName), Path.Combine(folder, "tambor.log")];
        var lockFile = Path.Combine(folder, "lock");
        try
        {
            foreach (var link in planted)
            {
                File.Delete(link);
                File.CreateSymbolicLink(link, outside);
            }

            // A log that is a link is refused, and the game says so.
            Run(game => game.CloseWindowAfter(TimeSpan.Zero, expected: "tambor.log is not a plain file"));
            if (File.ReadAllText(outside) != "the player's own") throw new PlayException("A link in the folder was written through.");
            foreach (var link in planted) File.Delete(link);

            File.Delete(lockFile);
            Command("mkfifo", lockFile);
            using (var game = new GameProcess(folder)) game.AwaitRefusal("is a link or a pipe");
            File.Delete(lockFile);

            using var first = new GameProcess(folder);
            first.CloseWindowAfter(TimeSpan.Zero, untilClosed: () =>
            {
                File.Delete(lockFile);
                using var second = new GameProcess(folder);
                second.AwaitRefusal("already running");
            });
        }
        finally
        {
            foreach (var link in planted.Append(lockFile).Where(name => new FileInfo(name).LinkTarget is not null)) File.Delete(link);
            File.Delete(outside);
        }
    }

    static void Command(string program, params string[] arguments)
    {
        using var command = Process.Start(program, arguments);
        command.WaitForExit();
    }

    /// <summary>Plays with save.json a folder: the game says so once and plays on, and once it is a file again nothing is lost.</summary>
    public void PlayWithSaveAFolder()
    {
        var main = Path.Combine(folder, "save.json");
        var aside = Path.Combine(folder, "save.aside");
        File.Move(main, aside);
        Directory.CreateDirectory(main);
        try
        {
            using var game = new GameProcess(folder);
            game.CloseWindowTelling("save.json is a folder");
        }
        finally
        {
            Directory.Delete(main);
            File.Move(aside, main);
        }

        Run(game => game.CloseWindowAfter(TimeSpan.Zero));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
