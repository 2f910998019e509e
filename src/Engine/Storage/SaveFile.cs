using System.Text.Json;

namespace Tambor.Engine;

/// <summary>
/// A store kept in save.json, with the last good state before it in save.backup.json. Files are only ever replaced whole,
/// so a start after any failure finds all of the old state or all of the new. Changes are written off the game's thread
/// after a short delay, and at once, on the caller's thread, when the game asks with <see cref="Save"/>.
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
    readonly Dictionary<string, object> backup;

    /// <summary>The values that this version cannot hold, as their JSON, kept as they were until the game sets their keys.</summary>
    readonly Dictionary<string, byte[]> unknown = [];

    TimeSpan? scheduled;

    /// <summary>What save.json holds, when that is known: writing the same bytes again would change nothing.</summary>
    byte[]? onMain;

    /// <summary>The state that becomes the backup when save.json is next replaced; null leaves the backup as it is.</summary>
    byte[]? lastGood;

    /// <summary>The file that the write was at, so that a failure names the one in the way.</summary>
    string writingFile = "";

    /// <summary>save.json as it was read, to be kept aside before it is replaced, when some of its keys could not be read.</summary>
    byte[]? damagedCopy;

    bool mayWrite = true;
    bool hasWritten;
    volatile string? trouble;

    public SaveFile(string folder, IDisk disk, TimeProvider clock, ILogSink log)
    {
        (this.folder, this.disk, this.log) = (folder, disk, log);
        timer = clock.CreateTimer(_ => Flush(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        var damaged = new List<string?>();
        if (TryLoad(MainPath, damaged) is { } main)
        {
            Load(main.Values);
            (onMain, lastGood) = (main.Bytes, main.Bytes);
            backup = ReadBackup();

            // A key that the backup holds of a type that a key can hold is the game's own, and its value here is damaged.
            foreach (var key in unknown.Keys.Where(backup.ContainsKey).ToList())
            {
                unknown.Remove(key);
                damaged.Add(key);
            }

            if (damaged.Count > 0) Rescue(damaged, main.Bytes);
            if (unknown.Count > 0)
                log.Write(LogLevel.Warning, $"{MainPath} holds values that this version cannot read, kept as they are: {Names(unknown.Keys)}.");
        }
        else if (TryLoad(BackupPath) is { } copy)
        {
            // The backup holds this state already, and save.json holds nothing worth keeping.
            Load(copy.Values);
            backup = copy.Values;
            log.Write(LogLevel.Warning, $"Progress was taken from {BackupPath}.");
        }
        else backup = [];
    }

    public override string? Trouble => trouble;

    string MainPath => Path.Combine(folder, "save.json");

    string BackupPath => Path.Combine(folder, "save.backup.json");

    public override object? GetBackupValue(string key) => backup.GetValueOrDefault(key);

    public override void KeepBackup()
    {
        lock (writing)
        {
            // Once this run has written, the state that it read has been weighed already.
            if (!hasWritten) lastGood = null;
        }
    }

    /// <summary>
    /// Returns once the changes are on the disk, so that progress kept at a win outlives a kill straight after it. The
    /// game asks for this only at such moments, and a write takes a few milliseconds.
    /// </summary>
    public override void Save() => Flush();

    public void Dispose()
    {
        lock (writing)
        {
            Flush();
            mayWrite = false;
        }

        timer.Dispose();
    }

    private protected override void OnChanged(string? key)
    {
        lock (unknown)
        {
            if (key is null) unknown.Clear();
            else unknown.Remove(key);
        }

        WriteWithin(WriteDelay);
    }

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
                Dictionary<string, byte[]> kept;
                lock (unknown) kept = new(unknown);
                Write(SaveFormat.Write(Snapshot(), kept));
                if (trouble is not null) log.Write(LogLevel.Warning, "Progress is saved again.");
                trouble = null;
            }
            catch (Exception exception) when (Disk.Refused(exception))
            {
                Complain(SaveTrouble.Of(exception, folder, writingFile), exception.Message);
                WriteWithin(RetryDelay);
            }
        }
    }

    /// <summary>The backup goes first, so that while save.json is replaced the backup already holds what save.json held.</summary>
    void Write(byte[] state)
    {
        hasWritten = true;
        if (onMain is not null && onMain.AsSpan().SequenceEqual(state)) return;
        if (damagedCopy is not null)
        {
            var aside = DamagedName();
            Replace(aside, damagedCopy);
            damagedCopy = null;
            log.Write(LogLevel.Warning, $"{MainPath} as it was read is kept as {Path.GetFileName(aside)}.");
        }

        if (lastGood is not null) Replace(BackupPath, lastGood);
        onMain = null;
        Replace(MainPath, state);
        (onMain, lastGood) = (state, state);
    }

    void Replace(string path, byte[] bytes)
    {
        var temporary = Path.Combine(folder, TemporaryName);
        writingFile = TemporaryName;
        disk.Write(temporary, bytes);
        writingFile = Path.GetFileName(path);
        disk.Move(temporary, path);
    }

    (byte[] Bytes, Dictionary<string, object> Values)? TryLoad(string path, List<string?>? damaged = null)
    {
        try
        {
            if (disk.Read(path) is not { } bytes) return null;
            var others = new Dictionary<string, byte[]>();
            if (SaveFormat.Read(bytes, damaged, others) is { } values)
            {
                foreach (var (key, json) in others) unknown[key] = json;
                return (bytes, values);
            }

            SetAside(path);
            return null;
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            // The file may hold progress that a later start can reach, so nothing may be written over it.
            mayWrite = false;
            Complain(SaveTrouble.Unreadable(path, exception), detail: null);
            return null;
        }
    }

    /// <summary>Only for the records that the game finds damaged in save.json; the next write replaces it in any case.</summary>
    Dictionary<string, object> ReadBackup()
    {
        try
        {
            return disk.Read(BackupPath) is { } bytes ? SaveFormat.Read(bytes) ?? [] : [];
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            return [];
        }
    }

    /// <summary>
    /// Takes each damaged key's value from the backup, and keeps the backup from the damage: the rest of save.json is newer
    /// than the backup, and stands. The mended state is written soon, and save.json as it was is kept aside first.
    /// </summary>
    void Rescue(List<string?> damaged, byte[] read)
    {
        (lastGood, damagedCopy) = (null, read);
        var rescued = new Dictionary<string, object>();
        foreach (var key in damaged)
        {
            if (key is not null && backup.TryGetValue(key, out var copy)) rescued[key] = copy;
        }

        Load(rescued);
        var told = new List<string>();
        if (damaged.Where(key => key is not null && rescued.ContainsKey(key)).ToList() is [_, ..] taken)
            told.Add($"{Names(taken)} taken from {Path.GetFileName(BackupPath)}");
        if (damaged.Where(key => key is null || !rescued.ContainsKey(key)).ToList() is [_, ..] lost)
            told.Add($"{Names(lost)} left out, with no copy there");
        log.Write(LogLevel.Error, $"{MainPath} holds values that cannot be read: {string.Join("; ", told)}.");
        WriteWithin(WriteDelay);
    }

    /// <summary>Keys as JSON strings, escaped, since they come from the file.</summary>
    static string Names(IEnumerable<string?> keys) => string.Join(", ", keys.Select(key =>
        key is null ? "a key whose name cannot be read" : JsonSerializer.Serialize(key, SaveFormat.Readable)));

    void SetAside(string path)
    {
        var aside = DamagedName();
        disk.Move(path, aside);
        log.Write(LogLevel.Error, $"{path} is damaged and was set aside as {Path.GetFileName(aside)}.");
    }

    string DamagedName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"save.damaged-{number}.json"))
        .First(name => !disk.Exists(name));

    /// <summary>Told once for each spell of failures; the window shows <see cref="Trouble"/> to the player.</summary>
    /// <param name="detail">The system's own words, for the log, when the reason is put in other words.</param>
    void Complain(string reason, string? detail)
    {
        if (trouble is null) log.Write(LogLevel.Error, $"Progress cannot be saved: {reason}{(detail is null ? "" : $" ({detail})")}");
        trouble = reason;
    }
}
