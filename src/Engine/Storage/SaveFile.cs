namespace Tambor.Engine;

/// <summary>
/// A store kept in save.json, with the state before it in save.backup.json. Files are only ever replaced whole, so a start
/// after any failure finds all of the old state or all of the new. Writing happens off the game's thread.
/// </summary>
sealed class SaveFile : KeyValueStore, IDisposable
{
    public const string TemporaryName = "save.tmp";

    /// <summary>Gathers a burst of changes into one write, and still leaves the disk half a second.</summary>
    static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(0.5);

    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    readonly Lock scheduling = new();
    readonly Lock writing = new();
    readonly string folder;
    readonly IDisk disk;
    readonly ILogSink log;
    readonly ITimer timer;
    TimeSpan? scheduled;
    byte[]? lastGood;
    bool mayWrite = true;
    bool hasComplained;

    public SaveFile(string folder, IDisk disk, TimeProvider clock, ILogSink log)
    {
        (this.folder, this.disk, this.log) = (folder, disk, log);
        timer = clock.CreateTimer(_ => Flush(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        if (!TryLoad(MainPath) && TryLoad(BackupPath)) log.Write(LogLevel.Warning, $"Progress was taken from {BackupPath}.");
    }

    string MainPath => Path.Combine(folder, "save.json");

    string BackupPath => Path.Combine(folder, "save.backup.json");

    public override void Save()
    {
        lock (scheduling)
        {
            if (scheduled is not null) WriteWithin(TimeSpan.Zero);
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            Flush();
            mayWrite = false;
        }

        timer.Dispose();
    }

    private protected override void OnChanged() => WriteWithin(WriteDelay);

    /// <summary>Only ever brings the write forward, so that a steady stream of changes cannot put it off.</summary>
    void WriteWithin(TimeSpan delay)
    {
        lock (scheduling)
        {
            if (scheduled <= delay) return;
            scheduled = delay;
            timer.Change(delay, Timeout.InfiniteTimeSpan);
        }
    }

    void Flush()
    {
        lock (writing)
        {
            lock (scheduling)
            {
                if (scheduled is null || !mayWrite) return;
                scheduled = null;
            }

            try
            {
                Write(SaveFormat.Write(Snapshot()));
            }
            catch (Exception exception) when (Disk.Refused(exception))
            {
                Complain($"Progress cannot be saved until {folder} is writable and has free space: {exception.Message}");
                WriteWithin(RetryDelay);
            }
        }
    }

    void Write(byte[] state)
    {
        if (lastGood is not null) Replace(BackupPath, lastGood);
        Replace(MainPath, state);
        lastGood = state;
    }

    void Replace(string path, byte[] bytes)
    {
        var temporary = Path.Combine(folder, TemporaryName);
        disk.Write(temporary, bytes);
        disk.Move(temporary, path);
    }

    bool TryLoad(string path)
    {
        try
        {
            if (disk.Read(path) is not { } bytes) return false;
            if (SaveFormat.Read(bytes) is not { } values)
            {
                SetAside(path);
                return false;
            }

            Load(values);
            lastGood = bytes;
            return true;
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            // The file may hold progress that a later start can reach, so nothing may be written over it.
            mayWrite = false;
            Complain($"{path} cannot be used, so it is left as it is and nothing is saved this time: {exception.Message}");
            return false;
        }
    }

    void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"save.damaged-{number}.json"))
            .First(name => !disk.Exists(name));
        disk.Move(path, aside);
        log.Write(LogLevel.Error, $"{path} is damaged and was set aside as {Path.GetFileName(aside)}.");
    }

    void Complain(string message)
    {
        if (!hasComplained) log.Write(LogLevel.Error, message);
        hasComplained = true;
    }
}
